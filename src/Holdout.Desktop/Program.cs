using Holdout.Game;

// Save tools run without a window: holdout save show | decrypt FILE | encrypt FILE [--data-dir DIR]
if (args.Length > 0 && args[0] == "save")
    return SaveCommand.Run(args[1..], Console.Out, Console.Error);

Console.WriteLine("Holdout");
return 0;
