using System.Text.Json;
using NitroLanes.Game;

namespace NitroLanes.Desktop.Input;

/// <summary>
/// The controls in their own file beside the progress ("controls.json" in the data folder), so the progress
/// file keeps its format and a save from before rebinding loads with the default controls:
/// <code>{ "format": 1, "bindings": { "Nos": ["key:W", "key:Up", "key:LeftShift", "axis:5+", "button:12"] } }</code>
/// Each action lists its key slots, then its gamepad slots; keys go to the key slots and gamepad sources to the
/// gamepad slots in the order written, so a shorter list (a file from when there were fewer slots) still reads.
/// A missing file, or one that cannot be read, gives the defaults and is left as it is until the player saves;
/// an action missing from the file keeps its defaults, unknown names are skipped, and a source written twice
/// in a group is kept by its first slot only.
/// </summary>
public static class ControlBindingsFile
{
    public const string FileName = "controls.json";
    public const int Format = 1;

    public static string PathIn(string folder) => Path.Combine(folder, FileName);

    public static ControlBindingsLoad Load(string folder)
    {
        var bindings = new ControlBindings();
        var path = PathIn(folder);
        if (!File.Exists(path)) return new ControlBindingsLoad(bindings, ControlBindingsLoadNote.NoFile, 0);
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("bindings", out var all) || all.ValueKind != JsonValueKind.Object)
                return new ControlBindingsLoad(new ControlBindings(), ControlBindingsLoadNote.Unreadable, 0);
            foreach (var entry in all.EnumerateObject())
            {
                if (!Enum.TryParse<ControlAction>(entry.Name, ignoreCase: false, out var action) || !Enum.IsDefined(action)) continue;
                if (entry.Value.ValueKind != JsonValueKind.Array) continue;
                bindings.ClearAction(action);
                var keySlot = 0;
                var padSlot = ControlBindings.PadSlot;
                foreach (var item in entry.Value.EnumerateArray())
                {
                    var source = item.ValueKind == JsonValueKind.String ? InputSource.Parse(item.GetString()) : InputSource.None;
                    // An empty slot keeps its place among the keys, or once the keys are done among the gamepad slots.
                    if (source.IsGamepad || (source.IsNone && keySlot >= ControlBindings.KeySlots))
                    {
                        keySlot = ControlBindings.KeySlots;
                        if (padSlot < ControlBindings.SlotsPerAction) bindings.Load(action, padSlot++, source);
                    }
                    else if (keySlot < ControlBindings.KeySlots)
                    {
                        bindings.Load(action, keySlot++, source);
                    }
                }
            }
            var emptied = bindings.ResolveDuplicates();
            return new ControlBindingsLoad(bindings, emptied > 0 ? ControlBindingsLoadNote.DuplicatesDropped : ControlBindingsLoadNote.Loaded, emptied);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return new ControlBindingsLoad(new ControlBindings(), ControlBindingsLoadNote.Unreadable, 0);
        }
    }

    /// <summary>Writes the whole file at once (a crash mid-write leaves the old one); false with the reason when it could not.</summary>
    public static bool Save(string folder, ControlBindings bindings, out string error)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("format", Format);
            json.WriteStartObject("bindings");
            for (var a = 0; a < ControlBindings.ActionCount; a++)
            {
                var action = (ControlAction)a;
                json.WriteStartArray(action.ToString());
                for (var s = 0; s < ControlBindings.SlotsPerAction; s++) json.WriteStringValue(bindings.Get(action, s).ToString());
                json.WriteEndArray();
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        var path = PathIn(folder);
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(temporary, buffer.ToArray());
            File.Move(temporary, path, overwrite: true);
            error = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            try { File.Delete(temporary); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
            return false;
        }
    }
}
