namespace NitroLanes.Engine;

/// <summary>
/// A particle effect, simulated here after every behaviour's late step on scaled time (or real time with
/// <see cref="UseUnscaledTime"/>); at time scale 0 nothing is born, ages or moves. Its own seeded random source
/// keeps the game's random numbers untouched. The particle buffer is allocated once: no allocation per frame.
/// The host draws <see cref="Particles"/>.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    private const float Gravity = 9.81f;
    private const float MinimumDuration = 0.05f;

    private Particle[] _particles = [];
    private int _count;
    private System.Random? _random;
    private bool _playing;
    private bool _emitting;
    private float _time;
    private double _rateAccumulator;

    // Authored state (copied by Instantiate).
    /// <summary>Length of one cycle in seconds; a cycle's bursts and rate run within it.</summary>
    [field: SerializeField] public float Duration { get; set; } = 5f;
    [field: SerializeField] public bool Loop { get; set; } = true;
    [field: SerializeField] public float StartLifetime { get; set; } = 5f;
    [field: SerializeField] public float StartSpeed { get; set; } = 5f;
    [field: SerializeField] public float StartSize { get; set; } = 1f;
    /// <summary>Colour of particles born from now on (the paint colour of the garage, say).</summary>
    [field: SerializeField] public Color StartColor { get; set; } = Color.White;
    /// <summary>0..1: each particle's lifetime, speed and size are scaled by a random factor between 1 − this and 1.</summary>
    [field: SerializeField] public float StartRandomness { get; set; }
    /// <summary>With <see cref="ColorOverLifetime"/>, particles blend from their start colour to this one as they age.</summary>
    [field: SerializeField] public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    [field: SerializeField] public bool ColorOverLifetime { get; set; }
    /// <summary>Size at death as a multiple of the start size (1: unchanged).</summary>
    [field: SerializeField] public float EndSizeMultiplier { get; set; } = 1f;
    /// <summary>Multiple of world gravity (9.81 downwards) acting on the particles.</summary>
    [field: SerializeField] public float GravityModifier { get; set; }
    /// <summary>Particles per second while emitting.</summary>
    [field: SerializeField] public float EmissionRate { get; set; } = 10f;
    /// <summary>Off: neither the rate nor the bursts emit, though the system keeps playing.</summary>
    [field: SerializeField] public bool EmissionEnabled { get; set; } = true;
    [field: SerializeField] public ParticleBurst[] Bursts { get; set; } = [];
    [field: SerializeField] public ParticleShape Shape { get; set; } = ParticleShape.Cone;
    /// <summary>Half-angle of the cone in degrees.</summary>
    [field: SerializeField] public float ShapeAngle { get; set; } = 25f;
    [field: SerializeField] public float ShapeRadius { get; set; } = 1f;
    [field: SerializeField] public Vector3 ShapeBoxSize { get; set; } = Vector3.One;
    [field: SerializeField] public ParticleSimulationSpace SimulationSpace { get; set; } = ParticleSimulationSpace.Local;
    /// <summary>Starts playing whenever it becomes enabled and active.</summary>
    [field: SerializeField] public bool PlayOnAwake { get; set; } = true;
    [field: SerializeField] public int MaxParticles { get; set; } = 1000;
    [field: SerializeField] public bool UseUnscaledTime { get; set; }
    /// <summary>Seed of this system's random source; 0 takes one from the system's creation order.</summary>
    [field: SerializeField] public int RandomSeed { get; set; }

    // Run-time state.
    /// <summary>From Play until Stop, or, without looping, until its cycle ended and its last particle died.</summary>
    public bool IsPlaying => _playing;
    /// <summary>Playing and still within its cycle (a finished or stopped system emits no more).</summary>
    public bool IsEmitting => _playing && _emitting;
    /// <summary>Playing, or particles still alive.</summary>
    public bool IsAlive => _playing || _count > 0;
    public int ParticleCount => _count;
    /// <summary>Seconds into the current cycle.</summary>
    public float PlaybackTime => _time;
    /// <summary>The live particles, positions in world space.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts a fresh cycle; a system already playing carries on.</summary>
    public void Play()
    {
        if (_playing) return;
        _playing = true;
        _emitting = true;
        _time = 0f;
        _rateAccumulator = 0;
    }

    /// <summary>Stops emitting; the particles already out live out their lifetimes.</summary>
    public void Stop()
    {
        _playing = false;
        _emitting = false;
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => _count = 0;

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        EnsureBuffer();
        for (var i = 0; i < count && _count < _particles.Length; i++) Spawn();
        RefreshWorldPositions();
    }

    /// <summary>The box around the live particles (at the transform when there are none).</summary>
    public Bounds ComputeBounds()
    {
        if (_count == 0) return new Bounds(Transform.Position, Vector3.Zero);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = 0; i < _count; i++)
        {
            var half = new Vector3(_particles[i].Size * 0.5f);
            min = Vector3.Min(min, _particles[i].Position - half);
            max = Vector3.Max(max, _particles[i].Position + half);
        }
        return Bounds.FromMinMax(min, max);
    }

    protected override void Awake() => EnsureBuffer();

    protected override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    // An effect that is switched off vanishes; switched on again it starts clean.
    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void LateUpdate()
    {
        Simulate(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
    }

    private void Simulate(float dt)
    {
        if (dt > 0f)
        {
            EnsureBuffer();
            Age(dt);
            if (_playing && _emitting) RunCycle(dt);
            if (_playing && !_emitting && _count == 0) _playing = false;
        }
        RefreshWorldPositions();
    }

    private void Age(float dt)
    {
        var gravity = new Vector3(0f, -Gravity * GravityModifier, 0f);
        if (SimulationSpace == ParticleSimulationSpace.Local && gravity != Vector3.Zero) gravity = Transform.InverseTransformDirection(gravity);
        var dv = gravity * dt;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.RemainingLifetime -= dt;
            if (p.RemainingLifetime <= 0f)
            {
                _particles[i--] = _particles[--_count];
                continue;
            }
            p.Velocity += dv;
            p.SimulatedPosition += p.Velocity * dt;
            var age = p.NormalizedAge;
            if (ColorOverLifetime) p.Color = Color.Lerp(p.StartColor, EndColor, age);
            p.Size = p.StartSize * Mathf.LerpUnclamped(1f, EndSizeMultiplier, age);
        }
    }

    /// <summary>Advances the cycle clock by <paramref name="dt"/>, emitting by rate and bursts, wrapping or ending the cycle.</summary>
    private void RunCycle(float dt)
    {
        var duration = MathF.Max(Duration, MinimumDuration);
        var remaining = dt;
        while (remaining > 0f && _emitting)
        {
            var step = MathF.Min(remaining, duration - _time);
            var from = _time;
            var to = _time + step;
            if (EmissionEnabled)
            {
                _rateAccumulator += MathF.Max(EmissionRate, 0f) * (double)step;
                var n = (int)Math.Floor(_rateAccumulator + 1e-6);
                _rateAccumulator = Math.Max(_rateAccumulator - n, 0);
                SpawnMany(n);
                var bursts = Bursts;
                for (var b = 0; b < bursts.Length; b++)
                    if (bursts[b].Time >= from && bursts[b].Time < to) SpawnMany(bursts[b].Count);
            }
            _time = to;
            remaining -= step;
            if (_time >= duration - 1e-6f)
            {
                if (Loop) _time = 0f;
                else { _time = duration; _emitting = false; }
            }
        }
    }

    private void SpawnMany(int n)
    {
        for (var i = 0; i < n && _count < _particles.Length; i++) Spawn();
    }

    private void Spawn()
    {
        var random = _random ??= new System.Random(RandomSeed != 0 ? RandomSeed : unchecked(_creationOrder * 7919 + 17));
        var spread = Mathf.Clamp01(StartRandomness);
        var lifetime = Vary(StartLifetime, spread, random);
        var speed = Vary(StartSpeed, spread, random);
        var size = Vary(StartSize, spread, random);
        var (localPosition, direction) = ShapePoint(random);

        Vector3 position, velocity;
        if (SimulationSpace == ParticleSimulationSpace.World)
        {
            position = Transform.TransformPoint(localPosition);
            velocity = Transform.TransformDirection(direction) * speed;
        }
        else
        {
            position = localPosition;
            velocity = direction * speed;
        }

        _particles[_count++] = new Particle
        {
            Position = position,
            SimulatedPosition = position,
            Velocity = velocity,
            Color = StartColor,
            StartColor = StartColor,
            Size = size,
            StartSize = size,
            RemainingLifetime = lifetime,
            StartLifetime = lifetime,
        };
    }

    private static float Vary(float value, float spread, System.Random random) => value * (1f - spread * random.NextSingle());

    private (Vector3 Position, Vector3 Direction) ShapePoint(System.Random random)
    {
        switch (Shape)
        {
            case ParticleShape.Sphere:
            {
                var dir = RandomUnit(random);
                var r = ShapeRadius * MathF.Cbrt(random.NextSingle());
                return (dir * r, dir);
            }
            case ParticleShape.Box:
            {
                var s = ShapeBoxSize;
                var p = new Vector3((random.NextSingle() - 0.5f) * s.X, (random.NextSingle() - 0.5f) * s.Y, (random.NextSingle() - 0.5f) * s.Z);
                return (p, Vector3.UnitZ);
            }
            default:
            {
                var azimuth = random.NextSingle() * 2f * MathF.PI;
                var r = ShapeRadius * MathF.Sqrt(random.NextSingle());
                var p = new Vector3(MathF.Cos(azimuth) * r, MathF.Sin(azimuth) * r, 0f);
                var tilt = Mathf.Clamp(ShapeAngle, 0f, 90f) * Mathf.Deg2Rad * MathF.Sqrt(random.NextSingle());
                var turn = random.NextSingle() * 2f * MathF.PI;
                var dir = new Vector3(MathF.Sin(tilt) * MathF.Cos(turn), MathF.Sin(tilt) * MathF.Sin(turn), MathF.Cos(tilt));
                return (p, dir);
            }
        }
    }

    private static Vector3 RandomUnit(System.Random random)
    {
        var z = random.NextSingle() * 2f - 1f;
        var a = random.NextSingle() * 2f * MathF.PI;
        var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }

    private void RefreshWorldPositions()
    {
        if (SimulationSpace == ParticleSimulationSpace.World)
        {
            for (var i = 0; i < _count; i++) _particles[i].Position = _particles[i].SimulatedPosition;
            return;
        }
        if (_count == 0) return;
        var m = Transform.LocalToWorldMatrix;
        for (var i = 0; i < _count; i++) _particles[i].Position = Vector3.Transform(_particles[i].SimulatedPosition, m);
    }

    private void EnsureBuffer()
    {
        var capacity = Math.Max(MaxParticles, 0);
        if (_particles.Length == capacity) return;
        Array.Resize(ref _particles, capacity);
        _count = Math.Min(_count, capacity);
    }

    internal override void OnAttached() => RenderWorld.Add(this);
    internal override void OnRemoved() => RenderWorld.Remove(this);
}
