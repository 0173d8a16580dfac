using Brasswick.Desktop;

return LaunchOptions.Run(args, DesktopGame.Play, Console.Out, Console.Error);
