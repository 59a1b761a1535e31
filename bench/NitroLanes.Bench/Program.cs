using NitroLanes.Bench;

// Benchmarks: `dotnet run -c Release --project bench/NitroLanes.Bench [engine|run|timetrial|race|banners|all]`.
// The runs are measured as the game itself starts them.
NitroLanes.Game.GameIdentity.Apply();

var which = args.Length > 0 ? args[0] : "all";
if (which == "soak") return SoakCommand.Run(args[1..]);
if (which == "save-cost") return SaveCostCommand.Run();
if (which == "save-kill") return SaveKillCommand.Run(args[1..]);
if (which == "save-writer" && args.Length > 1) return SaveKillCommand.Writer(args[1]);
if (which == "save-check" && args.Length > 1) return SaveKillCommand.Check(args[1]);
if (which is "engine" or "all") EngineTickBench.Run();
if (which is "run" or "all") RunBench.Run();
if (which is "timetrial" or "all") RunBench.TimeTrial();
if (which is "race" or "all") RaceBench.Run();
if (which is "banners" or "all") RunBench.WithBanners();
return 0;
