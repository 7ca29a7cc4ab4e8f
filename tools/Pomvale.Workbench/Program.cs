/*
 * Matches the command line against list patterns from top to bottom, and the first that fits runs
 * one tool. Finished commands return 0, except that the monkey run supplies its own exit code;
 * arguments that fit no pattern print the usage to the error stream and return 2.
 */
using Pomvale.Workbench;

switch (args)
{
    case ["bench"]:
        Benchmark.Run();
        return 0;
    case ["bench", "window", var saveFolder]:
        Benchmark.MeasureWindow(saveFolder);
        return 0;
    case ["bench", "long"]:
        LongRun.Run(hours: 8);
        return 0;
    // Hours that are no whole number fail the guard, so "bench long abc" ends at the usage text.
    case ["bench", "long", var hours] when int.TryParse(hours, out var count):
        LongRun.Run(count);
        return 0;
    case ["bundle", var source, var bundle]:
        File.WriteAllBytes(bundle, BundleWriter.Pack(File.ReadAllText(source)));
        return 0;
    case ["thai-words", var texts, var list]:
        File.WriteAllLines(list, ThaiWords.Of(File.ReadAllText(texts)));
        return 0;
    case ["playthrough", .. var saves] when saves.Length < 2:
        PlayThroughRun.Run(saves.FirstOrDefault());
        return 0;
    case ["screens", var folder]:
        new Tour(folder, new Vector2(1280, 720)).Run();
        return 0;
    // Must stay above the next case, which takes any third word as a language: "screens out
    // 800x600" sets the size here, while "screens out de" has no size and falls through.
    case ["screens", var folder, var size, .. var language] when Size(size) is { } screen && language.Length < 2:
        new Tour(folder, screen, language.FirstOrDefault()).Run();
        return 0;
    case ["screens", var folder, var language]:
        new Tour(folder, new Vector2(1280, 720), language).Run();
        return 0;
    case ["errands", "prepare", var save]:
        ErrandsSave.Write(save);
        return 0;
    case ["errands", "play", var folder]:
        using (var errands = new Errands(folder))
            errands.Run();
        return 0;
    case ["monkey", var seed, var seeds, var steps, var start]:
        return MonkeyRun.Run(int.Parse(seed), int.Parse(seeds), long.Parse(steps), start);
    default:
        Console.Error.WriteLine(
            "Usage: bench [long [HOURS]] | bundle SOURCE BUNDLE | thai-words TEXTS LIST | playthrough [SAVES FOLDER] | screens FOLDER [WIDTHxHEIGHT] [LANGUAGE]"
                + " | errands prepare SAVE | errands play FOLDER"
                + " | monkey FIRST-SEED SEEDS STEPS empty|busy|SAVE"
        );
        return 2;
}

// Needs exactly two whole numbers around a lowercase x: "800x600" gives (800, 600), "800x600x2"
// gives null.
static Vector2? Size(string text) =>
    text.Split('x') is [var width, var height] && int.TryParse(width, out var x) && int.TryParse(height, out var y)
        ? new Vector2(x, y)
        : null;
