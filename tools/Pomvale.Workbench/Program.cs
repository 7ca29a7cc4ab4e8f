using Pomvale.Workbench;

switch (args)
{
    case ["bench"]:
        Benchmark.Run();
        return 0;
    case ["bundle", var source, var bundle]:
        File.WriteAllBytes(bundle, BundleWriter.Pack(File.ReadAllText(source)));
        return 0;
    case ["screens", var folder]:
        new Tour(folder, new Vector2(1280, 720)).Run();
        return 0;
    case ["screens", var folder, var size] when size.Split('x') is [var width, var height]:
        new Tour(folder, new Vector2(int.Parse(width), int.Parse(height))).Run();
        return 0;
    default:
        Console.Error.WriteLine("Usage: bench | bundle SOURCE BUNDLE | screens FOLDER [WIDTHxHEIGHT]");
        return 2;
}
