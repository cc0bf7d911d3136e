global using Holdout.Engine;
