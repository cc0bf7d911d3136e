/*
 * Passes the command line to BenchProgram.Run and returns its exit code.
 */
using Holdout.Bench;

return BenchProgram.Run(args);
