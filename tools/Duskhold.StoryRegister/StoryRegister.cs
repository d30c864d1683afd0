/*
 * At compile time, Initialize picks the additional files by name, Register.Read parses each into
 * entries and problems, and Source merges them all into one generated file. Nothing on this path
 * throws for a malformed register: each mistake travels as text beside the good entries and ends
 * as an #error line, which fails the build with the register's path and line. Inside Parse the
 * open entry lives in local variables, and Finish must run before they are used for the next one.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Security;
using System.Text;
using System.Threading;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Duskhold.StoryRegister;

/// <summary>
/// Turns the registers of story values ("register.yaml" of each data set) into the constants that the game uses, while
/// the game is compiled, so that the register and the code cannot disagree.
/// </summary>
[Generator]
public sealed class StoryRegister : IIncrementalGenerator
{
    const string FileName = "register.yaml";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // The match is on the bare file name, case included; the folder only matters later, as the
        // name of the data set.
        var registers = context
            .AdditionalTextsProvider.Where(static file => Path.GetFileName(file.Path) == FileName)
            .Select(static (file, cancellation) => Register.Read(file, cancellation));
        // All registers are collected first, because names and ids are checked across data sets
        // and one class may take constants from several. With no register at all, an empty Declare
        // is still generated.
        context.RegisterSourceOutput(
            registers.Collect(),
            static (output, all) => output.AddSource("StoryValues.g.cs", Source(all))
        );
    }

    static string Source(IEnumerable<Register> registers)
    {
        // Ordering by data set keeps the output independent of the order in which the files are
        // handed in; within a register the file's order stays.
        var entries = registers.OrderBy(register => register.DataSet).SelectMany(register => register.Entries).ToList();
        var problems = registers.SelectMany(register => register.Problems).ToList();
        foreach (var repeated in entries.GroupBy(entry => entry.Name).Where(group => group.Count() > 1))
            problems.Add($"{repeated.Key} is declared more than once");
        // Ids share one space over all data sets and both sections: A and B both with id 12 give
        // "12 has more than one name: A, B".
        foreach (var repeated in entries.GroupBy(entry => entry.Id).Where(group => group.Count() > 1))
            problems.Add($"{repeated.Key} has more than one name: {string.Join(", ", repeated.Select(e => e.Name))}");

        var source = new StringBuilder("namespace Duskhold.Game.Story;\n\n");
        // An #error runs to the end of its line, so a line break in the message would spill the
        // rest into the code.
        foreach (var problem in problems)
            source.Append("#error ").Append(problem.Replace('\n', ' ')).Append('\n');
        // A value that the story manager holds is the level scripts' too, by the same name.
        var held = entries
            .Select(entry => (Holder: entry.Holder, Entry: entry))
            .Concat(
                entries
                    .Where(entry => entry.Holder != entry.ScriptBase)
                    .Select(entry => (Holder: entry.ScriptBase, Entry: entry))
            );
        // An entry with a holder of its own arrives here twice, once for that class and once for
        // its script base. One without has the script base as holder and passes once, or the class
        // would declare the constant twice.
        foreach (var holder in held.GroupBy(pair => pair.Holder, pair => pair.Entry))
        {
            source.Append("partial class ").Append(holder.Key).Append("\n{\n");
            foreach (var entry in holder)
            {
                source.Append("    /// <summary>").Append(Escaped(entry.Means));
                foreach (var state in entry.States)
                    source.Append(" <c>").Append(state.Key).Append("</c> ").Append(Escaped(state.Value)).Append('.');
                source.Append("</summary>\n");
                source.Append("    public const int ").Append(entry.Name).Append(" = ").Append(entry.Id).Append(";\n");
            }
            source.Append("}\n\n");
        }
        // This is the implementing half of a partial method, so another part of StoryValues must
        // define Declare. The generated text has no using lines, so List has to be in scope
        // through a global using.
        source.Append("static partial class StoryValues\n{\n    static partial void Declare(List<Entry> all)\n    {\n");
        foreach (var entry in entries)
        {
            // The arguments go by position and must keep the order of the constructor that the
            // game's own Entry has. An entry without states ends in an empty [].
            source
                .Append("        all.Add(new(")
                .Append(Quoted(entry.Name))
                .Append(", ")
                .Append(entry.Id)
                .Append(", ")
                .Append(Quoted(entry.DataSet))
                .Append(", ")
                .Append(entry.IsTemporary ? "true" : "false")
                .Append(", ")
                .Append(Quoted(entry.Means))
                .Append(", [")
                .Append(string.Join(", ", entry.States.Select(state => state.Key)))
                .Append("]));\n");
        }
        source.Append("    }\n}\n");
        return source.ToString();
    }

    /// <summary>
    /// Gives a complete C# literal, so quotes and backslashes in a meaning cannot end the string
    /// early.
    /// </summary>
    static string Quoted(string text) => SymbolDisplay.FormatLiteral(text, quote: true);

    static string Escaped(string text) => SecurityElement.Escape(text) ?? "";

    sealed class Entry(
        string name,
        int id,
        string dataSet,
        bool isTemporary,
        string means,
        string holder,
        List<KeyValuePair<int, string>> states
    )
    {
        public string Name => name;
        public int Id => id;
        public string DataSet => dataSet;
        /// <summary>
        /// True for entries under "values", false for those under "missions".
        /// </summary>
        public bool IsTemporary => isTemporary;
        public string Means => means;
        public string Holder => holder;

        /// <summary>The base class of the data set's level scripts.</summary>
        public string ScriptBase => dataSet == "dlc" ? "StoryConst_DLC" : "StoryConst";
        public List<KeyValuePair<int, string>> States => states;
    }

    /// <summary>
    /// Reads the register's own plain form: two sections, "missions" and "values", of names, each with its "id",
    /// "means", "states" and "holder". Comments take whole lines.
    /// </summary>
    sealed class Register
    {
        public string DataSet = "";
        public readonly List<Entry> Entries = [];
        public readonly List<string> Problems = [];

        public static Register Read(AdditionalText file, CancellationToken cancellation)
        {
            // The folder names the data set: "data/dlc/register.yaml" belongs to "dlc".
            var register = new Register { DataSet = Path.GetFileName(Path.GetDirectoryName(file.Path)) };
            var text = file.GetText(cancellation);
            if (text == null)
                register.Problems.Add($"{file.Path} cannot be read");
            else
                register.Parse(text, file.Path);
            return register;
        }

        /// <summary>
        /// Indentation alone gives a line its role: 0 a section, 2 a name, 4 a key of that name, 6
        /// one of its states.
        /// </summary>
        void Parse(SourceText text, string path)
        {
            string section = "";
            string? name = null;
            int id = 0;
            string means = "";
            string? holder = null;
            List<KeyValuePair<int, string>> states = [];
            bool inStates = false;
            int startLine = 0;

            // Stores the open entry or reports why it cannot, then clears everything for the next.
            // It does nothing when no name is open. The states get a new list, since the stored
            // entry keeps the old one.
            void Finish()
            {
                if (name == null)
                    return;
                // Covers a missing id as well as a malformed one, because a failed TryParse leaves
                // 0; the latter is thus reported twice.
                if (id <= 0)
                    Problems.Add($"{path}:{startLine}: {name} has no id");
                else if (means.Length == 0)
                    Problems.Add($"{path}:{startLine}: {name} does not say what it means");
                else
                {
                    // Must agree with Entry.ScriptBase, or Source would take the fallback for a
                    // separate holder and write the constant into both classes.
                    var fallback = DataSet == "dlc" ? "StoryConst_DLC" : "StoryConst";
                    Entries.Add(new(name, id, DataSet, section == "values", means, holder ?? fallback, states));
                }
                (name, id, means, holder, states, inStates) = (null, 0, "", null, [], false);
            }

            foreach (var line in text.Lines)
            {
                var whole = line.ToString();
                var number = line.LineNumber + 1;
                var content = whole.Trim();
                if (content.Length == 0 || content.StartsWith("#"))
                    continue;
                int indent = whole.Length - whole.TrimStart().Length;
                // Only the first colon divides, so "means: Day 3: dawn" keeps "Day 3: dawn" as its
                // value.
                int colon = content.IndexOf(':');
                if (colon <= 0)
                {
                    Problems.Add($"{path}:{number}: expected 'key: value'");
                    continue;
                }
                var key = content.Substring(0, colon).Trim();
                var value = Unquoted(content.Substring(colon + 1).Trim());
                switch (indent)
                {
                    case 0:
                        // Comes before the section changes, since Finish reads it to tell whether
                        // the last entry is temporary.
                        Finish();
                        section = key;
                        if (section is not ("missions" or "values"))
                            Problems.Add($"{path}:{number}: '{key}' is neither 'missions' nor 'values'");
                        break;
                    case 2:
                        Finish();
                        // A bad name is reported but still opened, so that the lines beneath it
                        // are not reported as out of place too.
                        if (!SyntaxFacts.IsValidIdentifier(key))
                            Problems.Add($"{path}:{number}: '{key}' cannot be a name in the code");
                        (name, startLine) = (key, number);
                        break;
                    case 4 when name != null:
                        // Any other key ends the list of states, after which a line at depth 6 is
                        // out of place.
                        inStates = key == "states";
                        // A good id falls through to the last test, which is why "id" is listed
                        // there as known.
                        if (key == "id" && !int.TryParse(value, out id))
                            Problems.Add($"{path}:{number}: '{value}' is no id");
                        else if (key == "means")
                            means = value;
                        else if (key == "holder")
                            holder = value;
                        else if (key is not ("id" or "states"))
                            Problems.Add($"{path}:{number}: unknown key '{key}'");
                        break;
                    case 6 when inStates && int.TryParse(key, out var state):
                        states.Add(new(state, value));
                        break;
                    default:
                        Problems.Add($"{path}:{number}: this line is out of place");
                        break;
                }
            }
            // No further line closes the last entry.
            Finish();
        }

        /// <summary>
        /// The length test keeps a lone quote from counting as both ends. Escapes are resolved only
        /// inside quotes; a bare value keeps its backslashes.
        /// </summary>
        static string Unquoted(string value) =>
            value.Length >= 2 && value[0] == '"' && value[value.Length - 1] == '"'
                ? value.Substring(1, value.Length - 2).Replace("\\\"", "\"").Replace("\\\\", "\\")
                : value;
    }
}
