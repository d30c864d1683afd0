/*
 * Plays one staged duel and writes a trace of it to a text file, adding a line whenever the
 * observed state changes. The pilot's fight loop drives the clock, and the exception thrown past
 * 25 ends an overlong duel with its trace still written.
 */
using static Duskhold.Game.Tests.Yard;

namespace Duskhold.Game.Tests;

public sealed class Scratch
{
    [Fact]
    public void Duel()
    {
        using var a = new Arena();
        Arm(606005);
        var e = a.Place(100008, 5);
        string last = "";
        var sb = new System.Text.StringBuilder();
        a.Box.Stepped += () =>
        {
            var s =
                $"{e.animator.Current().Name} atk{e.attack} bb{e.beatBack} hp{e.hp} lock{TheHero.DisableInput} ag{TheHero.agent.Enabled} {TheHero.GetAction()?.GetType().Name} {a.Suffered}";
            // The time is left out of the comparison, or else every step would add a line.
            if (s != last)
                sb.AppendLine($"{Clock.Time:0.00} {last = s}");
            if (Clock.Time > 25)
                throw new Exception();
        };
        try
        {
            var p = new Pilot(a.Box);
            while (e.Alive)
                p.Fight(e);
        }
        catch { }
        File.WriteAllText("/tmp/cr/duel.txt", sb.ToString());
    }
}
