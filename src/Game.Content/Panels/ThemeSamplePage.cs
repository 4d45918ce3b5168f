/*
 * Holds one panel template as JSON text and turns it into an ObjectTemplate on request. The text
 * is mostly includes: TemplateIncludes replaces each with a copy of the shared template, fills its
 * slots from the args and appends the extra children. Because the page refers to shared templates,
 * args and theme values by string, renaming one of them elsewhere shows up here as an exception
 * when Template is called, not at build time.
 */
using Engine;

namespace Game.Content.Panels;

/// <summary>
/// A page of every shared piece of the theme, for the panel gallery: a panel frame holding the buttons (a disabled
/// one named "Disabled"), a tab bar, a list cell, a currency chip, a progress bar, the five quality reward cells, a red dot
/// and the shortage mark.
/// </summary>
public static class ThemeSamplePage
{
    /// <summary>
    /// Args fill the slots before the copy is expanded again, so "$quality1" travels into
    /// reward_cell as text and then becomes the theme's value. In list_cell the "name" inside args
    /// fills a slot and does not rename the object. "extend" looks for "Right" among the cell's own
    /// children and throws if it is missing. The progress bar's fill of 0.6 and its label "60%" are
    /// separate values to keep in step. The reward row is 600 wide with four gaps of 8, which
    /// leaves 568, or 113.6 for each of the five cells.
    /// </summary>
    private const string Json = """
        { "name": "ThemeSample", "rect": true, "transform": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] },
          "children": [
            { "include": "shade" },
            { "include": "panel_frame", "args": { "title": "Theme", "width": 640, "height": 1000 }, "transform": { "anchoredPosition": [0, -20] },
              "children": [
                { "include": "tab_bar", "transform": { "anchorMin": [0.5, 1], "anchorMax": [0.5, 1], "pivot": [0.5, 1], "anchoredPosition": [0, -112] },
                  "children": [ { "include": "tab", "name": "Tab1", "args": { "group": 62, "position": 1 } },
                                { "include": "tab", "name": "Tab2", "args": { "group": 62, "position": 2 } },
                                { "include": "tab", "name": "Tab3", "args": { "group": 62, "position": 7 } } ] },
                { "include": "list_cell", "args": { "icon": "UIIcons/icon_hero", "name": "List cell", "caption": "Caption" },
                  "transform": { "anchorMin": [0.5, 1], "anchorMax": [0.5, 1], "pivot": [0.5, 1], "anchoredPosition": [0, -208] },
                  "extend": { "Right": { "children": [ { "include": "button_go", "name": "Go", "args": { "width": 200, "group": 1, "position": 4 } } ] } } },
                { "include": "currency_chip", "args": { "icon": "UIIcons/icon_coin" }, "transform": { "anchoredPosition": [-150, 140] },
                  "children": [ { "include": "short_mark" } ] },
                { "include": "progress_bar", "args": { "width": 260, "fill": 0.6, "label": "60%" }, "transform": { "anchoredPosition": [150, 140] } },
                { "include": "button_go", "name": "Primary", "args": { "group": 1, "position": 4 }, "transform": { "anchoredPosition": [-150, 40] },
                  "children": [ { "include": "red_dot" } ] },
                { "include": "button_secondary", "name": "Secondary", "args": { "group": 1, "position": 9 }, "transform": { "anchoredPosition": [150, 40] } },
                { "include": "button_stop", "name": "Stop", "args": { "group": 1, "position": 9 }, "transform": { "anchoredPosition": [-150, -70] } },
                { "include": "button_go", "name": "Disabled", "args": { "group": 1, "position": 7 }, "transform": { "anchoredPosition": [150, -70] } },
                { "name": "Rewards", "rect": true, "transform": { "anchorMin": [0.5, 0], "anchorMax": [0.5, 0], "pivot": [0.5, 0], "sizeDelta": [600, 128], "anchoredPosition": [0, 120] },
                  "components": [ { "type": "HorizontalLayoutGroup", "fields": { "Spacing": 8, "ChildAlignment": "MiddleCenter", "ChildControlWidth": false, "ChildControlHeight": false, "ChildForceExpandWidth": false, "ChildForceExpandHeight": false } } ],
                  "children": [
                    { "include": "reward_cell", "name": "Q1", "args": { "icon": "UIIcons/icon_coin", "amount": "1.2K", "quality": "$quality1" } },
                    { "include": "reward_cell", "name": "Q2", "args": { "icon": "UIIcons/icon_jewel", "amount": "50", "quality": "$quality2" } },
                    { "include": "reward_cell", "name": "Q3", "args": { "icon": "UIIcons/icon_star", "amount": "3", "quality": "$quality3" } },
                    { "include": "reward_cell", "name": "Q4", "args": { "icon": "UIIcons/icon_shop", "amount": "×2", "quality": "$quality4" } },
                    { "include": "reward_cell", "name": "Q5", "args": { "icon": "UIIcons/icon_hero", "amount": "×1", "quality": "$quality5" } } ] } ] } ] }
        """;

    /// <summary>
    /// Expands and parses anew on each call. Expansion has to come first, since it replaces the
    /// includes and "$" values with plain template JSON; the "themesample" handed to Expand is the
    /// name its errors report.
    /// </summary>
    public static ObjectTemplate Template() => ObjectTemplate.Parse("themesample", TemplateIncludes.Expand("themesample", Json));
}
