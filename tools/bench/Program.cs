using Vermilion.Bench;
using Vermilion.Content;

var raw = new RawData(RawData.ContentPath);
switch (args)
{
    case ["screens", var folder]:
        Screenshots.Write(raw, folder);
        return 0;

    default:
        Console.Error.WriteLine("""
            usage: screens DIR    paint every panel to DIR
            """);
        return 2;
}
