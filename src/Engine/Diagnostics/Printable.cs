using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>Text from a damaged file made fit for a message line: unprintable characters become '?', and a long text is cut.</summary>
public static class Printable
{
    public const int DefaultLength = 160;

    public static string Excerpt(string text, int maxLength = DefaultLength)
    {
        var line = new StringBuilder(Math.Min(text.Length, maxLength + 1));
        foreach (var c in text)
        {
            if (line.Length >= maxLength)
            {
                line.Append('…');
                break;
            }
            line.Append(Shown(c) ? c : '?');
        }
        return line.ToString();
    }

    private static bool Shown(char c) => c != '\uFFFD' && char.GetUnicodeCategory(c) switch
    {
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => false,
        _ => true,
    };
}
