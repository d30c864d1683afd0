/*
 * Draws the members of one family of things and saves them as a single contact sheet. Execute
 * finds the family by the first word, filters its members by --only, and passes them one at a time
 * to Draw, which returns null for a member that throws. Failures and missing content gather in the
 * problems of the Shoot, whose report decides the result after the sheet is saved.
 */
using Duskhold.Desktop.Interface;

namespace Duskhold.Tools;

/// <summary>Draws a whole family of things side by side, to judge it at a glance.</summary>
public sealed class SheetCommand : ICommand
{
    readonly List<IFamily> families = [.. Discovery.Create<IFamily>(typeof(IFamily).Assembly)];

    public string Name => "sheet";

    public string Usage =>
        $"{string.Join('|', families.Select(family => family.Name))} out.png [--only TEXT,TEXT] {PictureOptions.Usage}";

    public bool Execute(Arguments arguments)
    {
        string name = arguments.Word(0, "what to draw"),
            file = arguments.Word(1, "the file to write");
        var family =
            families.Find(each => each.Name == name) ?? throw new UsageException($"There is no sheet of '{name}'.");
        // Without --only this is one empty text, which every name contains, so all members are
        // drawn. With several texts, one match is enough.
        string[] wanted = (arguments.Text("--only") ?? "").Split(',');
        using var shoot = new Shoot(PictureOptions.From(arguments));
        using var run = new Run(new() { Content = Sandbox.RealContent });
        var sheet = new ContactSheet();
        foreach (
            string member in family
                .Members()
                .Where(each => wanted.Any(text => each.Contains(text, StringComparison.OrdinalIgnoreCase)))
                .ToList()
        )
        {
            if (Draw(family, member, shoot) is { } picture)
                sheet.Add(member, picture);
            // Families expect the empty run to be current, so it is entered again whatever the
            // last member did, even if it failed.
            run.Enter();
        }
        // Misses do not stop a drawing, because PictureOptions turns FailsOnMiss off; they are
        // added here, before the report.
        shoot.Problems.UnionWith(Faults.Misses.Select(miss => $"missing {miss}"));
        sheet.Draw().Save(file);
        return shoot.Report(file);
    }

    /// <summary>One broken member does not cost the whole sheet.</summary>
    static Raster? Draw(IFamily family, string member, Shoot shoot)
    {
        try
        {
            return family.Draw(member, shoot);
        }
        catch (Exception error)
        {
            shoot.Problems.Add($"{member}: {(error is ContentException or SandboxException ? error.Message : error)}");
            return null;
        }
    }
}
