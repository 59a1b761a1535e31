global using System.Numerics;
global using NitroLanes.Engine;
global using Random = NitroLanes.Engine.Random;
