/*
 * Sets the invariant culture first, then returns the command line's result as exit code.
 */
using System.Globalization;
using Emberkite.Server.Hosting;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
return await ServerCommandLine.RunAsync(args, Console.Out, Console.Error);
