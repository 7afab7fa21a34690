using Vermilion.Platform;

namespace Vermilion.Content;

public static class Template
{
    /// <summary>Replaces "{0}", "{1}", … in turn, each pass working on the result of the one before.</summary>
    public static string Fill(string template, string[] parameters)
    {
        for (var i = 0; i < parameters.Length; i++)
            template = template.Replace("{" + i.Text() + "}", parameters[i], StringComparison.Ordinal);
        return template;
    }
}
