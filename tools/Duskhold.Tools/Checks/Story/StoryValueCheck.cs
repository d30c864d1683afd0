/*
 * Compares the story values that the registers declare with what the rest of the project writes.
 * FindProblems first loads all registers and indexes them by name and by id, then goes once
 * through content, tables, takes and code, matching each text with the patterns below. Nothing is
 * parsed, so a name in a comment or a string counts like one in a statement. Uses gather in one
 * set during that pass, so unused values can only be reported after the last source.
 */
using System.Text.RegularExpressions;

namespace Duskhold.Tools;

/// <summary>
/// Every mission and temporary story value that the content, the code, the tools or the tests read or write is
/// declared in a register, takes only the states that its register lists, and every declared one is read or written
/// somewhere. Numbers are named wherever code names a value.
/// </summary>
public sealed class StoryValueCheck : IContentCheck
{
    const string RegisterFile = "register.yaml";

    /// <summary>The ranges of the story's numbers: missions, temporary values and timers, with their flags.</summary>
    static readonly Regex Number = new(@"(?<![\w.#])((?:1|2)?50[01]\d{3}|(?:1|2)?500\d{4,5}|590\d{3})(?!\w)");

    /// <summary>
    /// Must begin with a letter or underscore, so bare numbers are left to Number.
    /// </summary>
    static readonly Regex Word = new(@"(?<!\w)[A-Za-z_\p{L}][\w]*");

    /// <summary>A comparison or a result as the calendar writes it, also in the strings of tools and tests.</summary>
    static readonly Regex Written = new(@"(?<![\w.])(\w+)\s*(?:=|!=)\s*(\d+)(?!\d)");

    /// <summary>A mission and its state in a rehearsal's map.</summary>
    static readonly Regex Mapped = new(@"(?<![\w.])(\w+):\s*(\d+)(?!\d)");

    /// <summary>A mission and its state in a table's columns.</summary>
    static readonly Regex Paired = new(@"(?<![\w.])(\w+)(?:,\s*|\s+)(\d+)(?!\d)");

    /// <summary>A state that code gives or tests.</summary>
    static readonly Regex Coded = new(
        @"\b(?:Is|SetMissionState|SetTmpValue)\(\s*(?:\w+\.)?(\w+)\s*,\s*(\d+)(?!\d)"
            + @"|\b(?:GetMissionState|GetTmpValue|Mission)\(\s*(?:\w+\.)?(\w+)\s*\)\s*[!=]=\s*(\d+)(?!\d)"
    );

    /// <summary>
    /// An empty States set means that the register lists none, and then any state is accepted.
    /// Place is the register's path and the entry's line, ready to print.
    /// </summary>
    sealed record Declared(string Name, int Id, HashSet<int> States, string Place);

    sealed record Source(string Place, string Text, Kind Kind);

    /// <summary>
    /// The kind decides which patterns find states, whether a bare number is allowed, and whether
    /// an undeclared story name is reported.
    /// </summary>
    enum Kind
    {
        Content,
        Table,
        /// <summary>
        /// A YAML file below a Takes folder. Its values must be named, as in code, but its
        /// undeclared names are reported, as in content.
        /// </summary>
        Take,
        Code,
    }

    public IEnumerable<string> FindProblems()
    {
        List<string> problems = [];
        var declared = Registers(problems);
        // ToDictionary throws on a repeated key, so only the first of each name or id is kept
        // here. Registers has already reported the repeats.
        var byName = declared.DistinctBy(value => value.Name).ToDictionary(value => value.Name);
        var byId = declared.DistinctBy(value => value.Id).ToDictionary(value => value.Id);
        HashSet<string> used = [];

        // Resolves a token by name first, then as an id. A token that is neither gives null, and
        // so does a number too large for an int.
        Declared? Find(string token) =>
            byName.GetValueOrDefault(token) ?? (int.TryParse(token, out var id) ? byId.GetValueOrDefault(id) : null);

        foreach (var source in Sources())
        {
            foreach (var (token, _) in Tokens(source.Text, Word))
                if (byName.ContainsKey(token))
                    used.Add(token);
            // Number matches at most nine digits, so int.Parse cannot overflow here.
            foreach (var (number, at) in Tokens(source.Text, Number))
            {
                if (byId.TryGetValue(int.Parse(number), out var value))
                {
                    // A bare number counts as a use even where it is reported, so the same value
                    // is not also called unused.
                    used.Add(value.Name);
                    if (source.Kind != Kind.Content && source.Kind != Kind.Table)
                        problems.Add(
                            $"{source.Place}:{LineOf(source.Text, at)}: {number} is written as a number; name it {value.Name}"
                        );
                }
                else
                    problems.Add(
                        $"{source.Place}:{LineOf(source.Text, at)}: {number} is no story value that a register declares"
                    );
            }
            foreach (var (token, state, at) in States(source))
            {
                // State 0 passes even if the register does not list it. With the states 1 and 2
                // declared, a 3 is reported and a 0 is not.
                if (Find(token) is { } value && state != 0 && value.States.Count > 0 && !value.States.Contains(state))
                    problems.Add(
                        $"{source.Place}:{LineOf(source.Text, at)}: {value.Name} has no state {state} in {value.Place}"
                    );
            }
            // Code is left out, so a C# identifier that merely has a story prefix is not reported.
            if (source.Kind is Kind.Content or Kind.Table or Kind.Take)
            {
                foreach (var (token, at) in Tokens(source.Text, Word))
                    if (IsStoryName(token) && !byName.ContainsKey(token))
                        problems.Add(
                            $"{source.Place}:{LineOf(source.Text, at)}: {token} is no story value that a register declares"
                        );
            }
        }
        foreach (var value in declared.Where(value => !used.Contains(value.Name)))
            problems.Add($"{value.Place}: {value.Name} is declared, but nothing reads or writes it");
        return problems;
    }

    static bool IsStoryName(string token) =>
        token.StartsWith("MISSION_", StringComparison.Ordinal)
        || token.StartsWith("Mission_", StringComparison.Ordinal)
        || token.StartsWith("TMP_", StringComparison.Ordinal)
        || token.StartsWith("TIMER_", StringComparison.Ordinal);

    /// <summary>
    /// Returns every entry that could be read, repeats included, and adds what is wrong with the
    /// registers to the caller's list.
    /// </summary>
    static List<Declared> Registers(List<string> problems)
    {
        List<Declared> all = [];
        foreach (var dataSet in ContentLibrary.DataSets)
        {
            if (Content.Library.File($"{dataSet}/{RegisterFile}") is not { } file)
                continue;
            // An error ends the reading of this register only. Entries added before it stay, and
            // the next data set is still read.
            try
            {
                foreach (var section in file.Yaml.Entries)
                foreach (var (name, entry) in section.Value.Entries)
                {
                    var states = entry["states"]?.Entries.Select(state => int.Parse(state.Key)).ToHashSet() ?? [];
                    all.Add(new(name, entry.Required("id").Int, states, $"{file.Path}:{entry.Line}"));
                }
            }
            catch (ContentException error)
            {
                problems.Add(error.Message);
            }
        }
        // The list spans all data sets, so a name declared in two of them is a repeat too. The
        // last declaration's place is the one reported.
        foreach (var twice in all.GroupBy(value => value.Name).Where(group => group.Count() > 1))
            problems.Add($"{twice.Last().Place}: {twice.Key} is declared twice");
        foreach (var twice in all.GroupBy(value => value.Id).Where(group => group.Count() > 1))
            problems.Add(
                $"{twice.Last().Place}: {twice.Key} has two names, {string.Join(" and ", twice.Select(v => v.Name))}"
            );
        return all;
    }

    /// <summary>The content of the data sets, and the code, tools and tests beside the content folder.</summary>
    static IEnumerable<Source> Sources()
    {
        // Registers are left out because a declaration would otherwise count as its own use, and
        // no value could be found unused.
        foreach (var dataSet in ContentLibrary.DataSets)
        foreach (var file in Content.Library.Files(dataSet).Where(file => file.Name != "register"))
            yield return new(file.Path, file.Text, file.Path.Contains("/tables/") ? Kind.Table : Kind.Content);

        // The code folders are found relative to the content folder, so without one only the
        // content is searched.
        if (ContentLibrary.LocateFolder() is not { } content)
            yield break;
        var root = Path.GetFullPath(Path.Combine(content, ".."));
        foreach (var folder in new[] { "src", "tools", "tests" }.Select(name => Path.Combine(root, name)))
        {
            if (!Directory.Exists(folder))
                continue;
            foreach (var path in Directory.EnumerateFiles(folder, "*.*", SearchOption.AllDirectories))
            {
                // Forward slashes let the folder tests below work on Windows too, and keep the
                // reported paths the same everywhere.
                var place = Path.GetRelativePath(root, path).Replace('\\', '/');
                // Build output can hold generated or copied sources, which would be reported as
                // well as the real ones.
                if (place.Contains("/bin/") || place.Contains("/obj/"))
                    continue;
                if (path.EndsWith(".cs", StringComparison.Ordinal))
                    yield return new(place, File.ReadAllText(path), Kind.Code);
                else if (path.EndsWith(".yaml", StringComparison.Ordinal) && place.Contains("/Takes/"))
                    yield return new(place, File.ReadAllText(path), Kind.Take);
            }
        }
    }

    /// <summary>
    /// Yields whatever looks like a name or number with a state, related to the story or not. The
    /// caller drops tokens that Find cannot resolve.
    /// </summary>
    static IEnumerable<(string Token, int State, int At)> States(Source source)
    {
        IEnumerable<Match> matches = source.Kind switch
        {
            Kind.Take => Written.Matches(source.Text).Concat(Mapped.Matches(source.Text)),
            Kind.Table => Written.Matches(source.Text).Concat(Paired.Matches(source.Text)),
            Kind.Code => Written.Matches(source.Text).Concat(Coded.Matches(source.Text)),
            _ => Written.Matches(source.Text),
        };
        foreach (var match in matches)
        {
            // Coded has two groups for each of its alternatives, and only one pair succeeds.
            // "Is(X, 3)" fills groups 1 and 2, "GetTmpValue(X) == 3" fills 3 and 4, and dropping
            // the failed ones leaves token and state in both cases.
            var groups = match.Groups.Values.Skip(1).Where(group => group.Success).ToList();
            if (groups is [var token, var state])
                yield return (token.Value, int.Parse(state.Value), match.Index);
        }
    }

    /// <summary>Each match's first group, or the whole match, and where it starts.</summary>
    static IEnumerable<(string Token, int At)> Tokens(string text, Regex pattern) =>
        pattern.Matches(text).Select(match => (match.Groups[match.Groups.Count > 1 ? 1 : 0].Value, match.Index));

    static int LineOf(string text, int index)
    {
        int line = 1;
        for (int i = 0; i < index; i++)
            if (text[i] == '\n')
                line++;
        return line;
    }
}
