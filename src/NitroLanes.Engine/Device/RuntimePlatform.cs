namespace NitroLanes.Engine;

/// <summary>What the game runs on. The game's code was written for phones and branches on the phone platforms.</summary>
public enum RuntimePlatform { Desktop, Android, IPhonePlayer }
