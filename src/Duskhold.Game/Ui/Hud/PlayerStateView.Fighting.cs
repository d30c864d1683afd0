namespace Duskhold.Game.Ui;

// The weapon slots and the buttons of a fight.
public sealed partial class PlayerStateView
{
    [Child]
    Node panel_Weapon = null!;

    [Child]
    Node btn_Attack = null!;

    [Child]
    Node btn_Reload = null!;

    [Child]
    Node btn_Auto = null!;

    [Child]
    Node btn_Manual = null!;

    [Child]
    Image img_Run = null!;

    [Child]
    Image img_Sneak = null!;

    /// <summary>
    /// The key that reads a line on also strikes. Presses meant to hurry the text along come in a run, and those that
    /// follow the last line would strike the air, so the strike rests for a moment after a line goes, and for as long as
    /// presses of it go on, up to a limit, as a fight cannot wait. The shelter's door has a key of its own, which no
    /// line or window reads, so that no press meant for them ever takes the hero out. A click works at once.
    /// </summary>
    readonly KeyRest strikeRest = new(seconds: 0.4f, longest: 1.2f);

    bool MayChangeGait => !Player.InPrologue && panel_Weapon.Active;

    Hotkey? StrikeKey => btn_Attack.Get<Hotkey>();

    void HoldOffStrike(bool wholly = false) => strikeRest.Begin(StrikeKey, wholly);

    void EndStrikeHoldOff() =>
        strikeRest.Update(
            StrikeKey,
            playing: HeldDirection != Vector2.Zero,
            inReach: () => Hero.overEnemy is { } near && Hero.isInWeaponRange(near)
        );

    /// <summary>
    /// A scene may go on for a while after its last line, as the partner's death does at the motel, and the reader's
    /// presses go on at their pace meanwhile: the strike rests again, for the whole of its limit, from the moment that
    /// the scene hands the hero back, so that the press which finds the keys live, and the next at a reader's pace, are
    /// still taken for reading. One who reads slowly presses again some seconds later, still looking for a line, and
    /// that press sent the hero off at the nearest zombie of a horde: so until the player does anything else in play,
    /// the key strikes only an enemy already within the weapon's reach, and otherwise does nothing. A click on the
    /// button strikes at once all the same. A scene that showed no line, as those that a boss's fight starts on its
    /// way do, had no reader, and leaves the key alone.
    /// </summary>
    void OnExitScript()
    {
        if (linesSinceLastScene)
            HoldOffStrike(wholly: true);
        linesSinceLastScene = false;
    }

    /// <summary>Whether a line has been up since the last scene handed the hero back.</summary>
    bool linesSinceLastScene;

    /// <summary>
    /// A key kept off for some real seconds after a start, and again after each press of it, up to a limit. After a
    /// scene's lines it stays off beyond the limit, until the player does something else, for as long as there is
    /// nothing within the blow's reach.
    /// </summary>
    sealed class KeyRest(float seconds, float longest)
    {
        (float Until, float Latest) rest;

        /// <summary>The reader has yet to do anything in play but press this key.</summary>
        bool reading;

        public void Begin(Hotkey? key, bool wholly)
        {
            rest = (Clock.RealTime + (wholly ? longest : seconds), Clock.RealTime + longest);
            reading |= wholly;
            key?.Enabled = false;
        }

        public void Update(Hotkey? key, bool playing, Func<bool> inReach)
        {
            if (key is null)
                return;
            bool pressed = false;
            foreach (var each in key.Keys)
                pressed |= Controls.WasPressed(each);
            if (playing || (Controls.AnyDown && !pressed))
                reading = false;
            if (key.Enabled && !reading)
                return;
            if (pressed && !key.Enabled)
                rest.Until = Math.Min(Clock.RealTime + seconds, rest.Latest);
            key.Enabled = Clock.RealTime >= rest.Until && (!reading || inReach());
        }
    }

    public void OnBtn_AttackClick() => Hero.OnBtn_AttackClick();

    public void OnBtn_HandClick() => Hero.OnBtn_HandClick();

    public void OnBtn_ReloadClick() => Hero.Reload(auto: false);

    public void OnBtn_SwitchClick()
    {
        if (panel_Weapon.Active)
            Hero.SwitchWeapon();
    }

    public void OnBtn_AutoClick()
    {
        if (!MayChangeGait)
            return;
        Hero.OnAutoSwitch();
        // The gait's words may name its key, whose cap they show.
        UIManager.ShowToast2(
            Hero.autoSwitchMove ? GameText.GAIT_AUTO_ON : GameText.GAIT_AUTO_OFF,
            richText: true,
            showTime: GaitToastSeconds
        );
        // The gait that the hero falls into at once is what the toast has just told of.
        gaitToldUntil = Clock.RealTime + GaitSettleSeconds;
    }

    public void OnBtn_ManualClick()
    {
        if (!MayChangeGait)
            return;
        Hero.OnManualSwitch();
        toldGait = Hero.lastRunOrSneak;
    }

    /// <summary>Real seconds for which a gait that the hero has fallen into must hold before the HUD tells of it.</summary>
    const float GaitSettleSeconds = 0.5f;

    const float GaitWordSeconds = 2;

    /// <summary>The gait that the player chose, or was last told of; none before the HUD has first looked.</summary>
    bool? toldGait;

    /// <summary>When the gait began to differ from the one told of.</summary>
    double? gaitChangedAt;

    /// <summary>Until then, whatever the gait becomes counts as told.</summary>
    double gaitToldUntil;

    /// <summary>
    /// A gait that changes by itself is told in a word, as the gait's button shows it, once play goes on: a room, a
    /// retry, a scene or a zombie's hold sets the hero running, and the automatic gait runs or sneaks as the zombies
    /// around call for. Those changes used to show only in the small word over the button, so that a player who had
    /// chosen to sneak found out that he was running from the zombies that it brought.
    /// </summary>
    void TellGait()
    {
        bool running = Hero.lastRunOrSneak;
        // In the prologue the gait always picks itself, the button shows no key, and a press of it says why.
        if (toldGait is not { } told || Player.InPrologue || Clock.RealTime < gaitToldUntil || told == running)
        {
            (toldGait, gaitChangedAt) = (running, null);
            return;
        }
        // A word about the gait waits for the hero's other troubles to have been read, and a fall for the hero to be on
        // his feet again where the gait counts: the one that a death sets is told after the retry, not under the card.
        if (!IsOnTop || !Hero.Alive || StoryManager.IsRunning || !panel_Weapon.Active || UIManager.IsToast2Shown)
            return;
        gaitChangedAt ??= Clock.RealTime;
        if (Clock.RealTime - gaitChangedAt < GaitSettleSeconds)
            return;
        (toldGait, gaitChangedAt) = (running, null);
        if (!Hero.autoSwitchMove && ExplainsRunningAgain())
            UIManager.ShowToast2(GameText.GAIT_RUNNING_AGAIN, richText: true, showTime: GaitToastSeconds);
        else
            UIManager.ShowToast2(running ? GameText.GAIT_RUNNING : GameText.GAIT_SNEAKING, showTime: GaitWordSeconds);
    }

    /// <summary>How many times a game explains why the hero runs again before the gait's word alone tells of it.</summary>
    const int RunningAgainExplanations = 2;

    const string KEY_RUNNING_AGAIN_TOLD = "RunningAgainTold";

    /// <summary>
    /// Whether the change to running is told with its reason: a player who read why at every door of a place took the
    /// long word for noise, so after the first few times the word that the hero runs is enough.
    /// </summary>
    static bool ExplainsRunningAgain()
    {
        int told = RunningAgainExplained;
        if (told >= RunningAgainExplanations)
            return false;
        RunningAgainExplained = told + 1;
        return true;
    }

    /// <summary>
    /// How many times this game has explained why the hero runs again. A retry, which goes back to a save made before,
    /// keeps the count: after every death the long word came back at each door.
    /// </summary>
    public static int RunningAgainExplained
    {
        get => GameSave.playerPrefs.GetInt(KEY_RUNNING_AGAIN_TOLD, 0);
        set
        {
            if (value != RunningAgainExplained)
                GameSave.playerPrefs.SetInt(KEY_RUNNING_AGAIN_TOLD, value);
        }
    }

    /// <summary>The weapon in hand takes the left, larger place and is drawn over the other.</summary>
    void OnEquipChanged()
    {
        var (other, current) = (panel_Weapon.Children[0], panel_Weapon.Children[1]);
        // From the press that changes weapons, the one coming is shown in hand: it is the one that the attack key uses.
        int inHand = Hero.switchingWeapon ? Data.OtherEquip : Data.curEquip;
        if (other.Get<WeaponView>()!.equip == inHand)
            (other, current) = (current, other);
        if (current.Rect.AnchoredPosition.X > other.Rect.AnchoredPosition.X)
        {
            (current.Rect.AnchoredPosition, other.Rect.AnchoredPosition) = (
                other.Rect.AnchoredPosition,
                current.Rect.AnchoredPosition
            );
            (current.LocalScale, other.LocalScale) = (other.LocalScale, current.LocalScale);
        }
        other.SiblingIndex = 0;
        current.Find("Img_InHand")!.SetActive(true);
        other.Find("Img_InHand")!.SetActive(false);
        OnWeaponChanged();
    }

    /// <summary>The attack button shows what a press does with the weapon in hand: a punch, a blow, a shot or a throw.</summary>
    void OnWeaponChanged()
    {
        var weapon = Hero.switchingWeapon ? Hero.bagWeapon : Hero.weapon;
        btn_Reload.SetActive(!weapon.IsMeleeWeapon());
        btn_Attack.Part<Image>("Img_Icon").LoadSprite(AttackIcon(weapon));
    }

    internal static string AttackIcon(Weapon weapon) =>
        weapon.IsFists ? "UI/Icon/Fist"
        : weapon.IsThrowWeapon() ? "UI/Icon/Throw"
        : weapon.IsMeleeWeapon() ? "UI/Icon/Fight"
        : "UI/Icon/Aim";

    void OnAutoChanged()
    {
        ShowOneOfTwo(btn_Auto, first: !Hero.autoSwitchMove);
        string chosen = Hero.autoSwitchMove ? "" : "_Selected";
        img_Run.LoadSprite("UI/Hero/Manual_Run" + chosen);
        img_Sneak.LoadSprite("UI/Hero/Manual_Sneak" + chosen);
    }

    /// <summary>The gait's button shows what the hero does now, in its picture and in a word over it.</summary>
    void OnManualChanged()
    {
        ShowOneOfTwo(btn_Manual, first: Hero.lastRunOrSneak);
        btn_Manual.Part<Label>("Txt_Gait").Text = Hero.lastRunOrSneak ? GameText.GAIT_RUNNING : GameText.GAIT_SNEAKING;
    }

    static void ShowOneOfTwo(Node button, bool first)
    {
        button.Children[0].SetActive(first);
        button.Children[1].SetActive(!first);
    }
}
