using NitroLanes.Bench;

// Benchmarks: `dotnet run -c Release --project bench/NitroLanes.Bench [NAME|all]`.
// The runs are measured as the game itself starts them. A new bench is one line in the table below.
NitroLanes.Game.GameIdentity.Apply();

var which = args.Length > 0 ? args[0] : "all";
// Commands with arguments of their own, run only by name (never by "all").
if (which == "soak") return SoakCommand.Run(args[1..]);
if (which == "save-cost") return SaveCostCommand.Run();
if (which == "save-kill") return SaveKillCommand.Run(args[1..]);
if (which == "save-writer" && args.Length > 1) return SaveKillCommand.Writer(args[1]);
if (which == "save-check" && args.Length > 1) return SaveKillCommand.Check(args[1]);

var benches = new BenchTable
{
    { "engine", EngineTickBench.Run },
    { "run", RunBench.Run },
    { "timetrial", RunBench.TimeTrial },
    { "race", RaceBench.Run },
    { "menu", MenuBench.Run },
    { "attract", AttractBench.Run },
    { "contacts", ContactsBench.Run },
    { "loads", LoadBench.Run },
    { "pacing", PacingBench.Run },
    { "banners", RunBench.WithBanners },
};

return benches.Run(which);
