/*
 * Installs the failure handlers first, then returns the launch's exit code.
 */
using Brasswick.Desktop;

LastResort.Install(StandardStreams.Errors, MessageBox.Show);
return LaunchOptions.Run(args, DesktopGame.Play, StandardStreams.Output, StandardStreams.Errors, MessageBox.Show);
