using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Thing = Duskhold.Newcomer.Thing;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Game.Tests;

/// <summary>
/// A zombie that has not seen the hero is gone round and struck in the back, where one blow fells it; walked up to
/// from the front, it sees him coming and the fight is an open one.
/// </summary>
public sealed class NewcomerBackstabTests
{
    [Theory]
    // Facing the door he comes in by: he goes round it, out of its sight.
    [InlineData(-1, 0, 3)]
    // Side on to him.
    [InlineData(0, 1, 3)]
    // Its back to him already: straight up to it.
    [InlineData(1, 0, 3)]
    public void ItGoesRoundOneThatHasNotSeenItAndFellsItWithABlowInTheBack(float faceX, float faceY, float pace)
    {
        var ward = new Ward(new(faceX, faceY), pace);

        new Newcomer.Newcomer(ward, ward, seed: 4, hero: 1).Play(() =>
            ward.Life <= 0 || ward.Felled || ward.Frames > 60_000
        );

        Assert.True(ward.Felled, $"the zombie stood after {ward.Blows} blows; it saw him: {ward.Alert}");
        Assert.Equal(1, ward.Blows);
        Assert.Equal(1, ward.Life);
    }

    /// <summary>
    /// A ward with one zombie standing still a few metres in. It sees what is in a narrow cone before it out to a couple
    /// of metres, and anything at arm's length in front; it turns on what strikes it, and falls to a blow in the back.
    /// </summary>
    sealed class Ward(Vector2 facing, float pace) : Outing
    {
        const float Reach = 1.3f;
        const float Sees = 2.5f;
        const float Near = 1.4f;
        const float Bite = 0.05f;
        static readonly Vector2 Zombie = new(4, 0);

        int wounds = 4;

        public bool Alert { get; private set; }

        public bool Felled => wounds <= 0;

        public int Blows { get; private set; }

        bool IsBehind => Vector2.Dot(hero - Zombie, facing) < 0;

        bool SeesHero
        {
            get
            {
                var way = hero - Zombie;
                float away = way.Length();
                return away < Near && !IsBehind
                    || away < Sees && Vector2.Dot(way, facing) > away * MathF.Cos(MathF.PI / 4);
            }
        }

        protected override void Inside(List<Widget> widgets, List<Thing> things)
        {
            things.Add(Exit(OnScreen(ExitFloor)));
            if (!Felled)
                things.Add(
                    new(
                        7,
                        Kind.Enemy,
                        "zombie",
                        Zombie,
                        OnScreen(Zombie),
                        true,
                        Alert: Alert,
                        Facing: Alert ? Vector2.Normalize(hero - Zombie) : facing
                    )
                );
        }

        public override void Press(Keys key)
        {
            if (key != Keys.Space || !IsInside || Felled || Vector2.Distance(hero, Zombie) > Reach)
                return;
            Blows++;
            wounds -= !Alert && IsBehind ? wounds : 1;
            Alert = true;
        }

        public override void Pass(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                base.Pass(1);
                if (!IsInside || Felled)
                    continue;
                const float Step = 1 / 60f;
                if (walking != Vector2.Zero)
                    hero += Vector2.Normalize(walking) * pace * Step;
                if (SeesHero)
                    Alert = true;
                if (Alert && Vector2.Distance(hero, Zombie) < Reach + 0.3f)
                    Life = Math.Max(0, Life - Bite * Step);
            }
        }
    }
}
