using System.Diagnostics;

namespace Duskhold.Tools;

/// <summary>
/// Keeps a ledger of every loss of the hero's life in a run: what took it, as the call that took it tells, how much was
/// left, and how far away the nearest living enemy stood. A death with nobody near is found here, with what caused it.
/// </summary>
public sealed class LifeLosses : IDisposable
{
    /// <summary>Nearer than this, an enemy may have dealt the blow.</summary>
    public const float InReach = 3;

    public sealed record Loss(float Seconds, string Place, float Before, float After, string Source, float? Nearest)
    {
        public bool Kills => After <= 0;

        public override string ToString() =>
            $"{Seconds, 7:0.0} s  {Place}  {Before:0.#} -> {After:0.#}  {Source}  nearest enemy "
            + (Nearest is { } metres ? $"{metres:0.0} m" : "none");
    }

    public List<Loss> Losses { get; } = [];

    float? last;

    public LifeLosses() => EventManager.Instance.RegistEvent(EventManager.EVENT_ID_POWER_CHANGED, OnPowerChanged);

    public void Dispose() =>
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_POWER_CHANGED, OnPowerChanged);

    void OnPowerChanged()
    {
        float now = PlayerData.Instance.curPower;
        float? before = last;
        last = now;
        if (before is not { } was || now >= was || !Player.HasInstance)
            return;
        string source = Source(new StackTrace());
        if (source == "a load")
            return;
        Losses.Add(new(Clock.RealTime, Place, was, now, source, Nearest()));
    }

    static string Place =>
        LevelBuilder.HasInstance ? $"{Stage.SceneName} room {LevelBuilder.instance.roomID}" : Stage.SceneName;

    static float? Nearest()
    {
        var hero = Player.Instance.pos;
        return LevelBuilder
            .roles.OfType<Enemy>()
            .Where(enemy => enemy.Alive && enemy.Exists() && enemy.Node.Tag == Tags.Enemy)
            .Select(enemy => (float?)Vector3.Distance(enemy.pos, hero))
            .Min();
    }

    /// <summary>What took the life, by the first of the game's calls on the way to the setter that is not a setter.</summary>
    static string Source(StackTrace trace)
    {
        string[] setters =
        [
            "SetPower",
            "AddPower",
            "SetMaxPower",
            "AddMaxPower",
            "Apply",
            "AddValueEffect",
            "OnPowerChanged",
            "FireEvent",
            "Invoke",
        ];
        foreach (var frame in trace.GetFrames())
        {
            if (frame.GetMethod() is not { DeclaringType: { } type } method)
                continue;
            if (type.Assembly != typeof(PlayerData).Assembly || setters.Contains(method.Name))
                continue;
            return (type.Name, method.Name) switch
            {
                (_, "LoadData") => "a load",
                ("Player", "Suffer") => Blow(),
                ("PlayerData", "UpdateState") => $"want of {Wants()}",
                ("PlayerData", "UpdateRules") or ("PlayerData", "ChangeValueByValueRule") => "a value rule",
                ("PlayerData", "AddBuff") => "a buff",
                _ => $"{type.Name}.{method.Name}",
            };
        }
        return "unknown";
    }

    static string Blow()
    {
        var hero = Player.Instance;
        if (hero.attacker is not { } attacker || !attacker.Exists())
            return "a blow";
        return $"a blow of {attacker.roleData?.name ?? attacker.Node.Name} at {Vector3.Distance(attacker.pos, hero.pos):0.0} m";
    }

    static string Wants()
    {
        var data = PlayerData.Instance;
        var wants = new List<string>();
        if (data.curHealth <= 0)
            wants.Add("health");
        if (data.curEnergy <= 0)
            wants.Add("rest");
        if (data.curBellyfull <= 0)
            wants.Add("food");
        if (data.curMood <= 0)
            wants.Add("cheer");
        return string.Join(", ", wants);
    }

    /// <summary>The ledger's summary: losses and deaths by source, and what was lost with no enemy in reach.</summary>
    public IEnumerable<string> Summary()
    {
        foreach (var group in Losses.GroupBy(loss => Kind(loss.Source)).OrderByDescending(group => group.Count()))
        {
            var far = group.Where(loss => loss.Nearest is not < InReach).ToList();
            yield return $"  {group.Key}: {group.Count()} losses, {group.Sum(loss => loss.Before - loss.After):0} life, "
                + $"{group.Count(loss => loss.Kills)} deaths; with no enemy within {InReach} m: {far.Count} losses, "
                + $"{far.Count(loss => loss.Kills)} deaths";
        }
        foreach (var far in Losses.Where(loss => loss.Nearest is not < InReach && !loss.Kills))
            yield return $"  with no enemy in reach: {far}";
        const float Lead = 10;
        foreach (var death in Losses.Where(loss => loss.Kills))
        {
            yield return $"  death: {death}";
            foreach (
                var before in Losses.Where(loss =>
                    loss != death && loss.Seconds > death.Seconds - Lead && loss.Seconds <= death.Seconds
                )
            )
                yield return $"    before it: {before}";
        }
    }

    static string Kind(string source) => source.StartsWith("a blow of ", StringComparison.Ordinal) ? "a blow" : source;
}
