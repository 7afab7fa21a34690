using Vermilion.Authoring;

switch (args)
{
    case ["content", _]:
        return 0;

    case ["gallery", var folder, .. var groups]:
        Gallery.Write(folder, groups);
        return 0;

    default:
        Console.Error.WriteLine("""
            usage: content DIR             write the content file and the scenarios to DIR/Assets/Resources/Data
                   gallery DIR [GROUP...]  write every picture to DIR/Img, and contact sheets to DIR
            """);
        return 2;
}
