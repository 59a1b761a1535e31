/*
 * Grades log lines; Log.Write prefixes all but Info on the console.
 */
namespace NitroLanes.Engine;

public enum LogLevel { Info, Warning, Error }
