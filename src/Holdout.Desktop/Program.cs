using Holdout.Game;

// Save tools run without a window: holdout save show | decrypt FILE | encrypt FILE [--data-dir DIR]
if (args.Length > 0 && args[0] == "save")
    return SaveCommand.Run(args[1..], Console.Out, Console.Error);

// A broken content file stops the start with one message naming the file and the field.
try
{
    _ = ContentSet.Shared;
}
catch (ContentException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}

Console.WriteLine("Holdout");
return 0;
