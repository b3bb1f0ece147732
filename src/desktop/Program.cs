using Trickbox.Desktop;

return CommandLine.Run(args, Launcher.Run);
