global using Holdout.Engine;
// Enable once the engine has its own Random and Debug (they hide System.Random / System.Diagnostics.Debug).
// global using Random = Holdout.Engine.Random;
// global using Debug = Holdout.Engine.Debug;
