global using Tilvoro.Testing;
global using static Tilvoro.Engine.Scenes.Build;

// A process runs one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: TestFramework("Tilvoro.Testing.IsolatingFramework", "Tilvoro.Testing")]
