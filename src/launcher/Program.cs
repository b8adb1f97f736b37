using LunchPunch.Launcher;

return (int)CommandLine.Run(args, options => Launch.Run(options, Launch.PlayInWindow));
