/*
 * Works out the frames at which one line of a model is drawn, in the model's own space. The
 * constructor takes the placing options off the Phrase, so it must run before ModelUse, which
 * claims whatever options are left as colours. Frames then goes through reflections, spokes and
 * grid places in a fixed order and draws on the caller's dice for each copy.
 */
namespace Duskhold.Engine.Modelling;

/// <summary>Where a line of a model is drawn: once at its place, or mirrored, repeated, scattered and knocked askew.</summary>
public sealed class Copies
{
    readonly Vector3 anchor;
    readonly Vector3 turn;
    readonly Vector3 scale;
    readonly string mirror;
    readonly (int Count, Vector3 Step) repeat;
    readonly (int Count, Vector3 Step) rows;
    readonly int around;
    readonly float[]? scatter;
    readonly float[] grow;
    readonly float skew;
    readonly float spin;
    readonly float chance;

    public Copies(Phrase line, Vector3 anchor, float yaw = 0)
    {
        this.anchor = anchor;
        turn = new Vector3(line.Option("pitch", 0), line.Option("yaw", yaw), line.Option("roll", 0));
        scale = new Vector3(line.Options("stretch", 3) ?? [1, 1, 1]) * line.Option("scale", 1);
        mirror = line.Option("mirror") ?? "";
        if (mirror is not ("" or "x" or "z" or "xz"))
            throw line.Error("expected mirror=x, z or xz");
        repeat = ReadRow(line, "repeat");
        rows = ReadRow(line, "rows");
        around = (int)line.Option("around", 1);
        scatter = line.Options("scatter", 3);
        grow = line.Options("grow", 2) ?? [1, 1];
        skew = line.Option("skew", 0);
        spin = line.Option("spin", scatter is null ? 0 : 180);
        chance = line.Option("chance", 1);
    }

    /// <summary>
    /// Frames are made one at a time as the caller asks, so the caller's own draws from the same
    /// dice fall between them and shift the later copies.
    /// </summary>
    public IEnumerable<Matrix4x4> Frames(Dice dice)
    {
        var count = repeat.Count * rows.Count * (int)(scatter?[0] ?? 1);
        foreach (var reflection in Reflections())
            for (var spoke = 0; spoke < around; spoke++)
            for (var i = 0; i < count; i++)
            {
                // The index runs along repeat first, then rows: with 3 by 2 places, i = 4 is one
                // step along each. Scattered pieces go round the grid again.
                var place = anchor + repeat.Step * (i % repeat.Count) + rows.Step * (i / repeat.Count % rows.Count);
                // The copy is placed first and turned after, so spokes go round the model's
                // upright axis, not the copy's own.
                var frame = Knocked(place, dice) * Matrix4x4.CreateRotationY(spoke * MathF.Tau / around) * reflection;
                if (dice.Chance(chance))
                    yield return frame;
            }
    }

    static (int, Vector3) ReadRow(Phrase line, string key) =>
        line.Options(key, 4) is { } row ? ((int)row[0], new Vector3(row.AsSpan(1))) : (1, Vector3.Zero);

    Matrix4x4 Knocked(Vector3 place, Dice dice)
    {
        if (scatter is not null)
        {
            var (sin, cos) = MathF.SinCos(dice.Range(0, MathF.Tau));
            // A power of 0.5 would spread pieces evenly over the ellipse; 0.65 gathers them
            // towards its middle.
            place += new Vector3(cos * scatter[1], 0, sin * scatter[2]) * MathF.Pow(dice.Next(), 0.65f);
        }
        return Matrix4x4.CreateScale(scale * dice.Range(grow[0], grow[1]))
            * MeshBuilder.Placed(
                place,
                turn.Y + dice.Spread(spin + skew),
                turn.X + dice.Spread(skew),
                turn.Z + dice.Spread(skew)
            );
    }

    /// <summary>
    /// The unmirrored frame comes first; mirror=xz gives four in all.
    /// </summary>
    IEnumerable<Matrix4x4> Reflections() =>
        from x in mirror.Contains('x') ? (int[])[1, -1] : [1]
        from z in mirror.Contains('z') ? (int[])[1, -1] : [1]
        select Matrix4x4.CreateScale(x, 1, z);
}
