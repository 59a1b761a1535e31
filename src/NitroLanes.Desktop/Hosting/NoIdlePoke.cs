namespace NitroLanes.Desktop.Hosting;

/// <summary>Systems without a known way to hold the screensaver off.</summary>
internal sealed class NoIdlePoke : IIdlePoke
{
    public void Poke() { }
    public void Release() { }
    public void Dispose() { }
}
