namespace NitroLanes.Engine;

/// <summary>How the device can reach the internet, as far as the platform can tell.</summary>
public enum NetworkReachability { NotReachable, ViaCarrier, ViaLocalArea }
