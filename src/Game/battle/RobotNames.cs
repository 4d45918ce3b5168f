using Engine;
using Vexlor;

/// <summary>
/// A robot's name is made of two halves of the name table, in the language in use, and stored as text. At start and
/// at every change of language each stored robot name that the table made, in any shipped language, is told again in
/// the language in use. A name the table cannot have made is kept as it stands, and the player's own entries are the
/// player's name, never touched.
/// </summary>
public static class RobotNames
{
    /// <summary>The two halves of every name-table row in one language.</summary>
    private sealed class Halves
    {
        private readonly string[] _first, _second;
        private readonly Dictionary<string, int> _secondRow = new(StringComparer.Ordinal);

        public Halves(RobotName_PropertyBase[] rows, Func<int, int, string> text)
        {
            _first = rows.Select(r => TextOf(r.Name1, text)).ToArray();
            _second = rows.Select(r => TextOf(r.Name2, text)).ToArray();
            for (int j = 0; j < _second.Length; j++) _secondRow.TryAdd(_second[j], j);
        }

        private static string TextOf(int[]? key, Func<int, int, string> text) => key is { Length: >= 2 } ? text(key[0], key[1]) : "";

        public string Make(int first, int second) => _first[first] + _second[second];

        /// <summary>The rows whose first and second halves make <paramref name="name"/>, the first such pair in row order.</summary>
        public bool TryRead(string name, out int first, out int second)
        {
            for (first = 0; first < _first.Length; first++)
                if (name.StartsWith(_first[first], StringComparison.Ordinal) && _secondRow.TryGetValue(name[_first[first].Length..], out second))
                    return true;
            first = second = -1;
            return false;
        }
    }

    /// <summary>Tells every robot name of the tower and arena rankings in the language in use.</summary>
    public static void TellInLanguageInUse(PlayerData data)
    {
        var arena = data.arenaRankData?.arenaRobotDataList;
        var tower = data.towerRankData?.robotRankData;
        if (arena is not { Count: > 0 } && tower is not { Count: > 0 }) return;
        var rows = RobotName_DataGetter.GetArray();
        if (rows.Length == 0) return;
        var inUse = new Halves(rows, GlobalMethod.LanguageText);
        List<Halves>? others = null;
        int told = 0;
        string Tell(string name)
        {
            if (string.IsNullOrEmpty(name) || inUse.TryRead(name, out _, out _)) return name;
            others ??= OtherLanguages(rows);
            foreach (var other in others)
                if (other.TryRead(name, out int first, out int second))
                {
                    told++;
                    return inUse.Make(first, second);
                }
            return name;
        }
        if (arena is not null)
            foreach (var robot in arena)
                if (!robot.isPlayer) robot.robotName = Tell(robot.robotName);
        if (tower is not null)
            foreach (var robot in tower)
                if (!robot.isPlayer) robot.name = Tell(robot.name);
        if (told > 0) Log.Info($"Robot names told in the language in use: {told}");
    }

    /// <summary>The name halves of every shipped language other than the one in use.</summary>
    private static List<Halves> OtherLanguages(RobotName_PropertyBase[] rows)
    {
        string inUse = PhoneLanguageMgr.GetLoadLanguageName();
        var halves = new List<Halves>();
        foreach (string name in LanguageConfig_DataGetter.GetArray().Select(r => r.LoadName).Distinct(StringComparer.Ordinal))
        {
            if (string.Equals(name, inUse, StringComparison.Ordinal)) continue;
            if (new LanguageLoader(name).LoadLanguageText() is not { } texts) continue;
            halves.Add(new Halves(rows, (group, position) =>
                texts._languageData.TryGetValue(group, out var list) && position >= 1 && position <= list.Count ? list[position - 1] ?? "" : ""));
        }
        return halves;
    }
}
