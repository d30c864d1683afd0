namespace Duskhold.Game.Ui;

/// <summary>How health, energy, satiety, mood, the fence or the car stands. A negative share means that there is none.</summary>
readonly record struct SurvivalState(int Index, float Value, float Share)
{
    public const int Health = 0;
    public const int Energy = 1;
    public const int Satiety = 2;
    public const int Mood = 3;
    public const int Fence = 4;
    public const int Car = 5;

    /// <summary>How many of the states are the hero's own.</summary>
    public const int OfHero = 4;

    public TypeIconData? Row => PlayerData.Instance.GetStateIconData(Index);

    /// <summary>The first band whose limit the value reaches, else the last; -1 for a state without bands.</summary>
    public int Band
    {
        get
        {
            var limits = Row?.colorLimits ?? [];
            int band = 0;
            while (band < limits.Count && limits[band] > Value)
                band++;
            return Math.Min(band, limits.Count - 1);
        }
    }

    public static SurvivalState Of(int index)
    {
        var hero = PlayerData.Instance;
        return index switch
        {
            Health => new(index, hero.GetHealth(), hero.GetHealthPercent()),
            Energy => new(index, hero.GetEnergy(), hero.GetEnergyPercent()),
            Satiety => new(index, hero.GetBellyfull(), hero.GetBellyfullPercent()),
            Mood => new(index, hero.GetMood(), hero.GetMoodPercent()),
            Fence => Building(ThingManager.GetFenceDurablePercent()),
            _ => Building(ThingManager.GetCarDurablePercent()),
        };

        SurvivalState Building(float share) => new(index, 100 * share, share);
    }
}
