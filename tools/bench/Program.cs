using Vermilion.Bench;
using Vermilion.Content;

switch (args)
{
    case []:
        Benchmark.Run();
        return 0;

    case ["screens", var folder]:
        Screenshots.Write(new RawData(RawData.ContentPath), folder);
        return 0;

    // The benchmark runs these two in a published copy of this program.
    case ["bare"]:
        BareWindow.Show();
        return 0;

    case ["in-window"]:
        using (var bench = new InWindow(new RawData(RawData.ContentPath))) bench.Measure();
        return 0;

    default:
        Console.Error.WriteLine("""
            usage: (nothing)      the benchmark; needs Linux, Xvfb and xdotool
                   screens DIR    paint every panel to DIR
            """);
        return 2;
}
