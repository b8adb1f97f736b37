/*
 * Without a test scene, play begins at GameBoot.FirstScene.
 */
using LunchPunch.Launcher;

return (int)CommandLine.Run(args, options => Launch.Run(options, configuration =>
    Launch.PlayInWindow(configuration, options.FirstScene ?? LunchPunch.Scenes.GameBoot.FirstScene)));
