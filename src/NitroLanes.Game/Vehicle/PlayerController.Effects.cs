namespace NitroLanes.Game;

/// <summary>The last two steps of the vehicle's frame: the field-of-view request and the shown body's effects.</summary>
public sealed partial class PlayerController
{
    public const float NosFieldOfView = 75f;
    public const float BrakeFieldOfView = 50f;

    /// <summary>NOS widens the view, braking narrows it, except from high above; asked again every frame.</summary>
    partial void ChangeFOV()
    {
        var camera = cameraController;
        if (camera is null || camera.IsDestroyed || camera.cameraMode == CameraController.CameraMode.Top) return;
        if (useNOS) camera.targetFieldOfView = NosFieldOfView;
        else if (useBrake) camera.targetFieldOfView = BrakeFieldOfView;
    }

    /// <summary>
    /// Brake lights, skid marks and sounds of the shown body. A car crawling at or below the minimum speed leaves
    /// the rest as it was on the last frame (braked down to the floor, it keeps its lights and marks).
    /// </summary>
    partial void FX()
    {
        if ((uint)selectedCarIndex >= (uint)playerFxes.Count) return;
        var b = playerFxes[selectedCarIndex];
        var v = currentSpeed;
        var h = playerInput?.horizontalInput ?? 0f;
        var sound = IsLive(AudioManager.Instance) ? AudioManager.Instance : null;

        if (useBrake)
        {
            if (v <= minSpeed) return;
            sound?.PlayBrakeSound(SoundNames.Brake);
            b.EnableBrakeLights();
            b.EnableSkidmarks();
        }
        else
        {
            StopChannel(sound?.brakeSource);
            b.DisableBrakeLights();
        }

        if (h > 0f)
        {
            if (v <= minSpeed) return;
            b.EnableLeftSkidmark();
        }
        else if (h < 0f)
        {
            if (v <= minSpeed) return;
            b.EnableRightSkidmark();
        }
        else if (!useBrake)
        {
            StopChannel(sound?.asphaltSkidSource);
            b.DisableSkidmarks();
        }

        if (useNOS)
        {
            sound?.PlayNosSound(SoundNames.NitroLoop);
            if (cameraController is null || cameraController.cameraMode != CameraController.CameraMode.Top) b.EnableAllNosParticles();
            else b.EnableFlamesOnly();
        }
        else
        {
            StopChannel(sound?.nosSource);
            b.DisableAllNosParticles();
        }
    }

    /// <summary>
    /// The sound service outlives the run: the car's loops end with the car, or a crash with NOS lit would hiss
    /// on in the menu.
    /// </summary>
    protected override void OnDestroy()
    {
        if (!IsLive(AudioManager.Instance)) return;
        var sound = AudioManager.Instance;
        StopChannel(sound.nosSource);
        StopChannel(sound.brakeSource);
        StopChannel(sound.asphaltSkidSource);
        StopChannel(sound.engineSource);
    }

    private static void StopChannel(AudioSource? channel)
    {
        if (IsLive(channel) && channel.IsPlaying) channel.Stop();
    }
}
