namespace NitroLanes.Desktop.Hosting;

/// <summary>A command line the host cannot run with; the message is shown to the user as is.</summary>
internal sealed class HostOptionsException(string message) : Exception(message);
