using BenchmarkDotNet.Running;

// The game's benchmarks: run all with `dotnet run -c Release --project bench/Game.Bench -- --filter '*'`.
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
