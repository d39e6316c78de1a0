using Kestrova.Reliability;

// The victim of the kill-during-save trial: saves the progress record in a loop, naming each save.
if (args is ["save-loop", var folder])
{
    SaveLoop.Run(folder);
    return 0;
}
Console.Error.WriteLine("usage: Kestrova.Reliability save-loop FOLDER");
return 2;
