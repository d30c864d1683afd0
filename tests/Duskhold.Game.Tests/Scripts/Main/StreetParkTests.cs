using static Duskhold.Game.Tests.StoryState;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

/// <summary>The big one that comes for Duke while he mends the car, as the first player to meet it fights it.</summary>
public sealed class StreetParkTests
{
    /// <summary>
    /// A person at the keys on Normal, who comes to the car hurt and with the weapon that the first days give him, does
    /// what the game has taught: he locks on and strikes, and when he sees the big one draw back he steps away until the
    /// blow has fallen. He sees it no sooner than a person would, and now and then not at all. He must win.
    /// </summary>
    [Theory]
    [InlineData(1, 1, IronBar, 0.3f)]
    [InlineData(2, 2, IronBar, 0.45f)]
    [InlineData(3, 2, Dagger, 0.3f)]
    [InlineData(4, 1, Dagger, 0.45f)]
    [InlineData(5, 2, IronBar, 0.3f)]
    [InlineData(6, 2, Dagger, 0.45f)]
    public void ANewcomerWhoStepsOutOfTheBlowsHeSeesBeatsFamine(int seed, int hero, int weapon, float reaction)
    {
        using var box = Sandbox.In(
            "Park_203001",
            prepare: () =>
            {
                SetMissions("MISSION_CHAPTER=1, MISSION_FAMINE_FIGHT=1");
                Yard.Arm(weapon);
            },
            options: new() { Seed = seed, Hero = hero }
        );
        var pilot = new Pilot(box);
        pilot.Settle();
        var famine = Pilot.Level.GetEnemy("Famine")!;
        // Where the story leaves them: the hero by Duke, and the big one some way in from where it came.
        Pilot.Hero.Trans(Point("Heroport1"), Quaternion.Identity);
        famine.SetPosition(famine.pos + famine.Node.Forward.Flat * 10.8f, famine.Node.Rotation);
        PlayerData.Instance.SetPower(85);
        var chance = new Random(seed);

        new Person(box, pilot, reaction, chance).Fights(famine, seconds: 300);

        Assert.False(famine.Alive, $"Famine was left with {famine.hp} of {famine.roleData!.hp}");
        Assert.True(PlayerData.Instance.IsAlive(), $"the hero fell with Famine at {famine.hp}");
    }

    /// <summary>
    /// The big one's bar bears the name by which the journal and the death card call it: a tester met "Famine" first in
    /// his journal, after the fight, and wondered who that was.
    /// </summary>
    [Fact]
    public void TheBigOnesBarBearsTheNameThatTheJournalAndTheDeathCardGiveIt()
    {
        using var box = Sandbox.In(
            "Park_203001",
            prepare: () => SetMissions("MISSION_CHAPTER=1, MISSION_FAMINE_FIGHT=1")
        );
        new Pilot(box).Settle();
        var famine = Pilot.Level.GetEnemy("Famine")!;

        Assert.True(box.Shows("BossView/Txt_BossName"));
        Assert.Equal((famine.roleData!.name, "Famine"), (box.TextOf("BossView/Txt_BossName"), famine.roleData.name));
    }

    /// <summary>Hands at a person's pace: a look every so often, and what he does follows from what that look showed.</summary>
    sealed class Person(Sandbox box, Pilot pilot, float reaction, Random chance)
    {
        /// <summary>One blow in this many goes by him unseen.</summary>
        const int Overlooked = 5;

        public void Fights(Enemy boss, float seconds)
        {
            box.Click(Camera.Main!.WorldToScreen(boss.pos + Vector3.Up).AsVector2());
            box.Step();
            bool seen = false;
            for (float end = Clock.Time + seconds; boss.Alive && PlayerData.Instance.IsAlive() && Clock.Time < end; )
            {
                bool windsUp = boss is { attack: true, attackSuccess: false, skill: not null };
                if (windsUp && !seen)
                {
                    seen = true;
                    // He takes it in, and one time in a few he does not see it at all.
                    box.StepSeconds(reaction);
                    if (chance.Next(Overlooked) == 0)
                        continue;
                    pilot.Hands.LetGo();
                    var away = (Pilot.Hero.pos - boss.pos).Flat;
                    pilot.Hands.Hold(PlayerStateView.ChordToward(away));
                    box.Until(() => !boss.attack || boss.attackSuccess || !boss.Alive, 3);
                    pilot.Hands.LetGo();
                    continue;
                }
                seen &= windsUp;
                // Space walks him to the one he is locked on to and strikes; he sees the swing through, and as the
                // first lessons taught, steps back out of the answer before he looks again.
                box.Press(Pilot.AttackKey);
                box.StepSeconds(0.1f);
                box.Until(() => Pilot.Hero.GetAction() is not (ActionAttackCanBreak or ActionAttackCannotBreak), 3);
                if (Pilot.DistanceTo(boss.pos) < 2.5f)
                {
                    pilot.Hands.Hold(PlayerStateView.ChordToward((Pilot.Hero.pos - boss.pos).Flat));
                    box.StepSeconds(reaction);
                    pilot.Hands.LetGo();
                }
                box.StepSeconds(reaction * chance.NextSingle());
            }
            pilot.Hands.LetGo();
        }
    }
}
