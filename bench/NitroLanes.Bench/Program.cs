using NitroLanes.Bench;

// Benchmarks: `dotnet run -c Release --project bench/NitroLanes.Bench [engine|run|banners|all]`.
// The runs are measured as the game itself starts them.
NitroLanes.Game.GameIdentity.Apply();

var which = args.Length > 0 ? args[0] : "all";
if (which is "engine" or "all") EngineTickBench.Run();
if (which is "run" or "all") RunBench.Run();
if (which is "banners" or "all") RunBench.Run(withBanners: true);
