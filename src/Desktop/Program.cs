// Passes the arguments on and returns the result as exit code.
return Emberkite.Desktop.DesktopProgram.Run(args);
