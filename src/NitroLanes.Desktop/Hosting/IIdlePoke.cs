namespace NitroLanes.Desktop.Hosting;

/// <summary>What resets the system's idle timer.</summary>
internal interface IIdlePoke : IDisposable
{
    void Poke();
    void Release();
}
