/*
 * Turns a label string into styled runs in one left-to-right pass. Parse tries TryReadTag at each
 * '<', keeps open colours and sizes on stacks and bold and italic as counters, and cuts a run at
 * each accepted tag. A refused tag falls through as ordinary characters. StripTags joins the run
 * texts from Parse, so both agree on what counts as a tag.
 */
using System.Text;

namespace Engine;

/// <summary>
/// Reads the label tags <c>&lt;color=#RRGGBB[AA]&gt;</c>, <c>&lt;color=name&gt;</c>, <c>&lt;size=N&gt;</c>,
/// <c>&lt;b&gt;</c> and <c>&lt;i&gt;</c>, nested, each closed by its own closing tag. Anything that is not a
/// well-formed tag, or a closing tag with nothing open, is plain text. Unclosed tags run to the end.
/// </summary>
public static class RichTextParser
{
    private enum TagKind { None, Color, Size, Bold, Italic }

    /// <summary>
    /// Colour names match in any case, but tag names do not: &lt;color=RED&gt; is a tag, while
    /// &lt;COLOR=red&gt; stays text.
    /// </summary>
    private static readonly Dictionary<string, Color> s_named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = Hex(0x00FFFF), ["black"] = Hex(0x000000), ["blue"] = Hex(0x0000FF), ["brown"] = Hex(0xA52A2A),
        ["cyan"] = Hex(0x00FFFF), ["darkblue"] = Hex(0x0000A0), ["fuchsia"] = Hex(0xFF00FF), ["green"] = Hex(0x008000),
        ["grey"] = Hex(0x808080), ["gray"] = Hex(0x808080), ["lightblue"] = Hex(0xADD8E6), ["lime"] = Hex(0x00FF00),
        ["magenta"] = Hex(0xFF00FF), ["maroon"] = Hex(0x800000), ["navy"] = Hex(0x000080), ["olive"] = Hex(0x808000),
        ["orange"] = Hex(0xFFA500), ["purple"] = Hex(0x800080), ["red"] = Hex(0xFF0000), ["silver"] = Hex(0xC0C0C0),
        ["teal"] = Hex(0x008080), ["white"] = Hex(0xFFFFFF), ["yellow"] = Hex(0xFFFF00),
    };

    /// <summary>
    /// Each cast keeps the low eight bits of its shift, so 0xFFA500 splits into 0xFF, 0xA5 and
    /// 0x00.
    /// </summary>
    private static Color Hex(int rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>A colour by tag value: "#RRGGBB", "#RRGGBBAA" or a name such as "white", "yellow", "red".</summary>
    public static bool TryParseColor(string value, out Color color)
    {
        if (value.StartsWith('#')) return Color.TryParseHtml(value, out color);
        return s_named.TryGetValue(value, out color);
    }

    /// <summary>Fills <paramref name="runs"/> with the styled stretches of <paramref name="text"/>; empty stretches are left out.</summary>
    public static void Parse(string text, List<TextRun> runs)
    {
        runs.Clear();
        // Without a '<' there can be no tag, so the run holds the given string itself, uncopied.
        if (text.IndexOf('<') < 0)
        {
            if (text.Length > 0) runs.Add(new TextRun(text, null, null, false, false));
            return;
        }
        var colors = new List<Color>();
        var sizes = new List<float>();
        int bold = 0, italic = 0;
        var pending = new StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            // The depth is that of the tag's own kind, so tags may overlap: in <b><i>x</b>y, bold
            // ends before y while italic goes on.
            if (text[i] == '<' && TryReadTag(text, i, out int end, out var kind, out bool closing, out Color color, out float size)
                && (!closing || Depth(kind, colors, sizes, bold, italic) > 0))
            {
                // The pending text belongs to the style before this tag, so it must be cut off
                // before the stacks or counters change.
                Flush();
                switch (kind, closing)
                {
                    case (TagKind.Color, false): colors.Add(color); break;
                    // The depth check above guarantees an entry to remove here.
                    case (TagKind.Color, true): colors.RemoveAt(colors.Count - 1); break;
                    case (TagKind.Size, false): sizes.Add(size); break;
                    case (TagKind.Size, true): sizes.RemoveAt(sizes.Count - 1); break;
                    case (TagKind.Bold, _): bold += closing ? -1 : 1; break;
                    case (TagKind.Italic, _): italic += closing ? -1 : 1; break;
                }
                i = end;
                continue;
            }
            // Only one character is taken, so a tag right after a stray '<' is still found:
            // "a<<b>c" gives plain "a<" and bold "c".
            pending.Append(text[i]);
            i++;
        }
        Flush();

        void Flush()
        {
            if (pending.Length == 0) return;
            // The innermost open tag wins and closing it restores the outer one:
            // <size=20>a<size=30>b</size>c gives sizes 20, 30, 20.
            runs.Add(new TextRun(pending.ToString(), colors.Count > 0 ? colors[^1] : null, sizes.Count > 0 ? sizes[^1] : null, bold > 0, italic > 0));
            pending.Clear();
        }
    }

    /// <summary>The text without its tags.</summary>
    public static string StripTags(string text)
    {
        if (text.IndexOf('<') < 0) return text;
        var runs = new List<TextRun>();
        Parse(text, runs);
        // No runs at all, as for "<b></b>", falls through to an empty string.
        if (runs.Count == 1) return runs[0].Text;
        var sb = new StringBuilder();
        foreach (var r in runs) sb.Append(r.Text);
        return sb.ToString();
    }

    /// <summary>
    /// The last arm stands for Italic alone, because TryReadTag refuses None before this is asked.
    /// </summary>
    private static int Depth(TagKind kind, List<Color> colors, List<float> sizes, int bold, int italic) => kind switch
    {
        TagKind.Color => colors.Count,
        TagKind.Size => sizes.Count,
        TagKind.Bold => bold,
        _ => italic,
    };

    private static bool TryReadTag(string text, int start, out int end, out TagKind kind, out bool closing, out Color color, out float size)
    {
        end = 0;
        kind = TagKind.None;
        color = default;
        size = 0f;
        int close = text.IndexOf('>', start + 1);
        // With no '>' the index is -1, and the first test then keeps text[start + 1] from being
        // read past the end when '<' is the last character.
        closing = close > start + 1 && text[start + 1] == '/';
        if (close < 0) return false;
        var body = text.AsSpan(start + (closing ? 2 : 1), close - start - (closing ? 2 : 1));
        int eq = body.IndexOf('=');
        var name = eq < 0 ? body : body[..eq];
        kind = name switch
        {
            "color" => TagKind.Color,
            "size" => TagKind.Size,
            "b" => TagKind.Bold,
            "i" => TagKind.Italic,
            _ => TagKind.None,
        };
        if (kind == TagKind.None) return false;
        end = close + 1;
        // Closing tags and the bold and italic tags take no value, so </color=red> and <b=1> stay
        // text.
        if (closing || kind is TagKind.Bold or TagKind.Italic) return eq < 0;
        if (eq < 0) return false;
        // Spaces go first, then quotes, so <color="red"> reads as red.
        var value = body[(eq + 1)..].Trim().Trim('"').ToString();
        // Invariant culture makes "1.5" parse alike under every locale; zero and negative sizes
        // are refused and their tag stays text.
        return kind == TagKind.Color
            ? TryParseColor(value, out color)
            : float.TryParse(value, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out size) && size > 0f;
    }
}
