namespace Duskhold.Game.Shelter;

/// <summary>The radio.</summary>
public sealed class RadioView() : PastimeView(BuildingPosition.RADIO)
{
    /// <summary>Big Brother has a tune of his own, and it is longer.</summary>
    const int BigBrothersLapse = 5;

    [Child]
    Label txt_RelaxTime = null!;

    /// <summary>What an hour at it does for the hero, as the radio's own description tells it.</summary>
    [Child]
    Label txt_Bewrite = null!;

    public void OnBtn_ListenClick() =>
        StartRoutine(
            PlayerData.Instance.roleId == PlayerData.ROLE_ID_BIG_BROTHER
                ? Spend(AudioManager.SOUND_ID_SOUND2, BigBrothersLapse)
                : Spend(AudioManager.SOUND_ID_SOUND)
        );

    protected override void RefreshTexts()
    {
        txt_RelaxTime.Text = string.Format(GameText.FORMAT_RELAX_TIME, Minutes);
        txt_Bewrite.Text = ThingManager.GetBuilding(BuildingPosition.RADIO)!.Item.bewrite;
    }
}
