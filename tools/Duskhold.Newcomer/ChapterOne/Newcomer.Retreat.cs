namespace Duskhold.Newcomer;

// Knowing when a fight is lost. A player watches the life bar while trading blows: when several zombies are on the hero
// and the bar keeps falling, he gets out of the room the way he came, and goes home to heal before he tries it again.
public sealed partial class Newcomer
{
    /// <summary>Zombies this near that have turned on the hero are in the fight.</summary>
    const float InTheFight = 8;

    /// <summary>
    /// With two or more on him, the hero gets out below this much of his life bar: any later, and two of them can beat
    /// him down where he stands before he reaches the door.
    /// </summary>
    const float Outnumbered = 0.7f;

    /// <summary>Whatever the odds, a fight that has taken this much of the life bar, with the bar below half, is lost.</summary>
    const float Mauled = 0.35f;

    /// <summary>The fight is over once no zombie has been on the hero for this long.</summary>
    const float Calm = 6;

    /// <summary>The life bar when the fight began, and when a zombie was last seen on the hero.</summary>
    (float? From, float LastFoe) fight = (null, float.MinValue);

    /// <summary>The hero has backed out of a fight: the trip is over, and he makes for home.</summary>
    bool isBeaten;

    /// <summary>When the hero last turned his back on the fight, so that a way out once taken is not taken again at once.</summary>
    float lastBackOff = float.MinValue;

    /// <summary>Reads the fight from the screen: the zombies on the hero, and what the life bar has lost since it began.</summary>
    bool FightTurnsBad()
    {
        if (!isOnOwn || Sight.Hero is not { } hero)
            return false;
        int foes = Noticed(Kind.Enemy).Count(enemy => enemy.Alert && DistanceTo(enemy) < InTheFight);
        if (foes == 0)
        {
            if (Sight.Seconds - fight.LastFoe > Calm)
                fight.From = null;
            return false;
        }
        fight.LastFoe = Sight.Seconds;
        fight.From ??= hero.Health;
        float lost = fight.From.Value - hero.Health;
        return foes >= 2 && hero.Health < Outnumbered || lost > Mauled && hero.Health < 0.5f;
    }

    /// <summary>A fight gone bad: out through the door he came by, or the way out of the place. Tells whether he went.</summary>
    bool BacksOff()
    {
        const float Again = 1.5f;
        if (!CanBackOff || !FightTurnsBad())
            return false;
        if (!isBeaten)
        {
            Note($"the fight goes badly at {Sight.Hero!.Health:0%}: back off");
            LostWith();
        }
        isBeaten = true;
        if (Sight.Seconds - lastBackOff < Again && Sight.Hero!.Busy)
        {
            Glance();
            return true;
        }
        lastBackOff = Sight.Seconds;
        if (IsHeldOnTheWayBack())
        {
            // One of them stands in the way back, or something else does: turning his back gets him nowhere, and
            // only a fight gets him out.
            Note("the way back gets him nowhere: fight on");
            noWayBack = Sight.Seconds;
            return false;
        }
        if (Homeward() || HeadsHome())
            return true;
        // With no door to make for, turning his back would only give them free blows: he fights on for a while.
        noWayBack = Sight.Seconds;
        return false;
    }

    /// <summary>Where the hero was when he turned to back off, and when; and when he was last backing off.</summary>
    (Vector2 Floor, float Since, float Last) retreat = (default, float.MinValue, float.MinValue);

    /// <summary>
    /// Backing off has not taken the hero a step away for a while. A back-off broken off by a fight is measured afresh.
    /// </summary>
    bool IsHeldOnTheWayBack()
    {
        const float Headway = 1;
        const float Held = 4;
        const float Between = 2;
        var hero = Sight.Hero!.Floor;
        if (Distance(hero, retreat.Floor) > Headway || Sight.Seconds - retreat.Last > Between)
            retreat = (hero, Sight.Seconds, Sight.Seconds);
        retreat.Last = Sight.Seconds;
        if (Sight.Seconds - retreat.Since < Held)
            return false;
        retreat = (default, float.MinValue, float.MinValue);
        return true;
    }

    /// <summary>When the hero last looked for a way out of a lost fight and found none.</summary>
    float noWayBack = float.MinValue;

    /// <summary>A lost fight is broken off only when a way out may be known; else it is fought on for a while.</summary>
    bool CanBackOff => Sight.Seconds - noWayBack > FightOn;

    const float FightOn = 5;

    /// <summary>
    /// Nearly beaten, with a way out known: the trip is over, on the map as well as here. Tells whether he made for it.
    /// </summary>
    bool GivesUp()
    {
        if (!IsSpent || !KnowsWayOut)
            return false;
        isBeaten = true;
        return HeadsHome();
    }

    /// <summary>Home again after backing out of a fight: the next trip is a fresh one.</summary>
    void HealsAtHome() => (isBeaten, fight.From) = (false, null);
}
