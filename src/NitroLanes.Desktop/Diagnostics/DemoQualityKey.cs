namespace NitroLanes.Desktop.Diagnostics;

/// <summary>Q steps through the quality levels, to see each one's render scale and particle budget in the demo.</summary>
internal sealed class DemoQualityKey : Behaviour
{
    protected override void Update()
    {
        if (InputField.Focused is not null || !NitroLanes.Engine.Input.GetKeyDown(Key.Q)) return;
        var next = (QualitySettings.GetQualityLevel() + 1) % QualitySettings.LevelCount;
        QualitySettings.SetQualityLevel(next);
    }
}
