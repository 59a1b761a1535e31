using System.Buffers.Binary;

namespace NitroLanes.Game;

/// <summary>
/// The best time trial's ghost in a file of its own beside the saved progress, little-endian: "NLGH", format 1,
/// poses a second, car index, pose count, then per pose x, y, z as 32-bit floats and pitch, yaw, roll in
/// hundredths of a degree as 16-bit integers, and an FNV-1a checksum of all of it. A missing, short, long,
/// foreign or damaged file reads as no ghost; the file is replaced atomically, so a crash keeps the old ghost.
/// </summary>
public static class GhostFile
{
    public const string FileName = "ghost.bin";
    public const int HeaderSize = 16;
    public const int PoseSize = 18;
    public const int ChecksumSize = 4;
    private const ushort Format = 1;
    private static ReadOnlySpan<byte> Magic => "NLGH"u8;

    /// <summary>The ghost's file in the data folder, or null when the game has no data folder.</summary>
    public static string? DefaultPath
    {
        get
        {
            try { return Path.Combine(DataFolder.Path, FileName); }
            catch (InvalidOperationException) { return null; }
        }
    }

    public static byte[] Encode(GhostTrack track)
    {
        var data = new byte[HeaderSize + track.Count * PoseSize + ChecksumSize];
        var span = data.AsSpan();
        Magic.CopyTo(span);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], Format);
        BinaryPrimitives.WriteUInt16LittleEndian(span[6..], GhostTrack.SamplesPerSecond);
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], track.CarIndex);
        BinaryPrimitives.WriteInt32LittleEndian(span[12..], track.Count);
        var at = HeaderSize;
        for (var i = 0; i < track.Count; i++, at += PoseSize)
        {
            var p = track.PositionAt(i);
            var a = track.AnglesAt(i);
            BinaryPrimitives.WriteSingleLittleEndian(span[at..], p.X);
            BinaryPrimitives.WriteSingleLittleEndian(span[(at + 4)..], p.Y);
            BinaryPrimitives.WriteSingleLittleEndian(span[(at + 8)..], p.Z);
            BinaryPrimitives.WriteInt16LittleEndian(span[(at + 12)..], Centidegrees(a.X));
            BinaryPrimitives.WriteInt16LittleEndian(span[(at + 14)..], Centidegrees(a.Y));
            BinaryPrimitives.WriteInt16LittleEndian(span[(at + 16)..], Centidegrees(a.Z));
        }
        BinaryPrimitives.WriteUInt32LittleEndian(span[at..], Checksum(span[..at]));
        return data;
    }

    /// <summary>Reads <paramref name="data"/> into <paramref name="track"/>; false (and the track emptied) unless it is a whole, intact ghost that fits.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, GhostTrack track)
    {
        track.Clear();
        if (data.Length < HeaderSize + ChecksumSize || !data[..4].SequenceEqual(Magic)) return false;
        if (BinaryPrimitives.ReadUInt16LittleEndian(data[4..]) != Format) return false;
        if (BinaryPrimitives.ReadUInt16LittleEndian(data[6..]) != GhostTrack.SamplesPerSecond) return false;
        var car = BinaryPrimitives.ReadInt32LittleEndian(data[8..]);
        var count = BinaryPrimitives.ReadInt32LittleEndian(data[12..]);
        if (car < 0 || count < 1 || count > track.Capacity) return false;
        var body = HeaderSize + count * PoseSize;
        if (data.Length != body + ChecksumSize) return false;
        if (BinaryPrimitives.ReadUInt32LittleEndian(data[body..]) != Checksum(data[..body])) return false;

        for (var at = HeaderSize; at < body; at += PoseSize)
        {
            var p = new Vector3(
                BinaryPrimitives.ReadSingleLittleEndian(data[at..]),
                BinaryPrimitives.ReadSingleLittleEndian(data[(at + 4)..]),
                BinaryPrimitives.ReadSingleLittleEndian(data[(at + 8)..]));
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z))
            {
                track.Clear();
                return false;
            }
            track.Add(p, new Vector3(
                BinaryPrimitives.ReadInt16LittleEndian(data[(at + 12)..]) / 100f,
                BinaryPrimitives.ReadInt16LittleEndian(data[(at + 14)..]) / 100f,
                BinaryPrimitives.ReadInt16LittleEndian(data[(at + 16)..]) / 100f));
        }
        track.CarIndex = car;
        return true;
    }

    /// <summary>Loads the ghost at <paramref name="path"/> into <paramref name="track"/>; false when there is none to race.</summary>
    public static bool TryLoad(string? path, GhostTrack track)
    {
        track.Clear();
        if (path is null) return false;
        byte[] data;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.Length > HeaderSize + (long)track.Capacity * PoseSize + ChecksumSize) return false;
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        return TryDecode(data, track);
    }

    /// <summary>Writes <paramref name="track"/> as the ghost; false (and the old ghost kept) when it could not.</summary>
    public static bool Save(string? path, GhostTrack track)
    {
        if (path is null || track.Count == 0) return false;
        if (AtomicFile.TryWrite(path, Encode(track), out var error)) return true;
        Log.Warning("The ghost could not be saved: " + error);
        return false;
    }

    private static short Centidegrees(float degrees) => (short)Math.Clamp(MathF.Round(degrees * 100f), short.MinValue, short.MaxValue);

    private static uint Checksum(ReadOnlySpan<byte> data)
    {
        var hash = 2166136261u;
        for (var i = 0; i < data.Length; i++) hash = (hash ^ data[i]) * 16777619u;
        return hash;
    }
}
