using NitroLanes.Bench;

// Benchmarks: `dotnet run -c Release --project bench/NitroLanes.Bench [NAME|all]`.
// The runs are measured as the game itself starts them. A new bench is one line in the table below.
NitroLanes.Game.GameIdentity.Apply();

var benches = new BenchTable
{
    { "engine", EngineTickBench.Run },
    { "run", RunBench.Run },
    { "contacts", ContactsBench.Run },
    { "loads", LoadBench.Run },
};

return benches.Run(args.Length > 0 ? args[0] : "all");
