/*
 * Runs one of two authoring commands, picked by the shape of the arguments, and returns 0, or 2
 * with the usage when neither fits.
 */
using Vermilion.Authoring;
using Vermilion.Content;
using Vermilion.Persistence;
using Vermilion.Platform;

switch (args)
{
    case ["content", var root]:
        var resources = new ResourceFolder(root);
        new RawData().Create(RawData.rawPath, resources, new ConsoleLog());
        // The stories are built from the content read back from the folder, so it must have been
        // written first.
        StoryData.Create(StoryData.storyPath, new RawData(RawData.rawPath, resources), resources);
        return 0;

    case ["gallery", var folder, .. var groups]:
        var content = new RawData();
        content.Create(RawData.rawPath, new ResourceFolder(folder), new ConsoleLog());
        Gallery.Write(folder, content, groups);
        return 0;

    default:
        Console.Error.WriteLine("""
            usage: content DIR             write the content file and the scenarios to DIR/Assets/Resources/Data
                   gallery DIR [GROUP...]  write every picture to DIR/Img, and contact sheets to DIR
            """);
        return 2;
}
