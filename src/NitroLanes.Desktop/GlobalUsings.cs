global using System.Numerics;
global using NitroLanes.Engine;
global using Random = NitroLanes.Engine.Random;
// Raylib's type names (Color, Mesh, Material, Transform, Image…) clash with the engine's, so the library is
// reached through this alias and its types are written out in full.
global using Rl = Raylib_cs.Raylib;
