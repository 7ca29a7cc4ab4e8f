using Pomvale.Desktop;

var saveFolder = DesktopGame.SaveFolder;

AppDomain.CurrentDomain.UnhandledException += (_, error) =>
{
    Trouble.Tell(CrashLog.Write(saveFolder, (Exception)error.ExceptionObject));
    Environment.Exit(Trouble.ExitCode);
};

try
{
    using var signals = new QuitSignals();
    var setup = new EngineSetup(SaveFile.Open(saveFolder));
#if DEBUG
    setup = setup with
    {
        IsDevelopmentBuild = true,
        LogSink = (level, line) => Console.Error.WriteLine($"{level}: {line.TrimEnd()}"),
    };
#endif
    using var game = new DesktopGame(setup);
    new GameLoop(game, signals).Run();
    return 0;
}
catch (Exception error)
{
    var isExpected = error is SaveUnavailableException or DisplayUnavailableException;
    Trouble.Tell(isExpected ? error.Message : CrashLog.Write(saveFolder, error));
    return Trouble.ExitCode;
}
