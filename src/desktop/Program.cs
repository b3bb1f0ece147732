using Trickbox.Desktop;

// What every program with a window does first, on other cores while the command line is read.
WarmUp.Start();
return CommandLine.Run(args, Launcher.Run);
