using System.Text.Json;

namespace NitroLanes.Desktop.Input;

/// <summary>
/// The controls in their own file beside the progress ("controls.json" in the data folder), so the progress
/// file keeps its format and a save from before rebinding loads with the default controls:
/// <code>{ "format": 1, "bindings": { "Nos": ["key:W", "key:Up", "axis:5+"] } }</code>
/// A missing file, or one that cannot be read, gives the defaults and is left as it is until the player saves;
/// an action missing from the file keeps its defaults, unknown names are skipped, and a source written twice
/// is kept by its first slot only.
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
                var slot = 0;
                foreach (var item in entry.Value.EnumerateArray())
                {
                    if (slot >= ControlBindings.SlotsPerAction) break;
                    bindings.Load(action, slot++, item.ValueKind == JsonValueKind.String ? InputSource.Parse(item.GetString()) : InputSource.None);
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
