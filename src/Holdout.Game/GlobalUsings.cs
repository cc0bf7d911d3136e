global using Holdout.Engine;
global using Random = Holdout.Engine.Random;
global using Debug = Holdout.Engine.Debug;
