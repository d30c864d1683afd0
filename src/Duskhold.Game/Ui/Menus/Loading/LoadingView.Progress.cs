namespace Duskhold.Game.Ui;

// The bar, which follows the load but never runs ahead of it, the pulsing notice, and the backdrop that fades as
// the room is built.
public sealed partial class LoadingView
{
    /// <summary>The pulse's change of opacity in a second.</summary>
    const float ALPHA_STEP = 0.75f;
    const float DimmestPulse = 0.25f;

    // Percentages.
    const int Full = 99;
    const int Half = 50;
    const int MostGainInAFrame = 3;

    /// <summary>The pulse is rising.</summary>
    bool isAdd;

    /// <summary>The progress shown, in percent.</summary>
    public int nowprocess { get; private set; }

    static bool RoomIsBuilt => LevelBuilder.HasInstance && LevelBuilder.instance.buildFinished;

    /// <summary>What the window that draws the run tells of the scenery of the room being built.</summary>
    public static SceneryNews Scenery => Run.State<SceneryNews>();

    /// <summary>
    /// The cover fades only over a room that can be seen: where the scenery is baked before it is drawn, a cover that
    /// faded sooner would show the HUD over a black world.
    /// </summary>
    bool CanFade =>
        !img_NowLoading.Node.Active
        && LevelBuilder.HasInstance
        && LevelBuilder.instance.cellBuildFinished
        && (!Scenery.IsBaked || Scenery.ReadyRoom == LevelBuilder.RoomsLeft);

    protected override void OnFrame()
    {
        if (InputExt.GetBackUp())
            OnBtn_CloseClick();
        KeepWindowKey();
        Pulse();
        var target = Target();
        nowprocess = Math.Min(nowprocess + MostGainInAFrame, target);
        var gain = nowprocess / 100f - img_Progress.FillAmount;
        img_Progress.FillAmount = nowprocess / 100f;
        if (CanFade)
            bg.Alpha -= gain;
        if (async is not null && nowprocess == Share(Full))
            async.AllowActivation = true;
        if (nowprocess == Full && (async?.IsDone ?? RoomIsBuilt))
            Close();
    }

    int Target()
    {
        if (async is { Progress: >= SceneLoad.HeldProgress })
            return Share(Full);
        if (async is not null)
            return Share(beforeLoadScene is null ? (int)(100 * async.Progress) : (int)(Half * async.Progress) + Half);
        if (beforeLoadScene is not null)
            return Share(Half);
        var seconds = Clock.Time - startLoadRoomTime;
        return RoomIsBuilt ? Full : Math.Min(Full, toLoadRoom ? (int)(Half * seconds) + Half : (int)(100 * seconds));
    }

    /// <summary>The scene gets only the first half of the bar when a room follows it.</summary>
    int Share(int percent) => toLoadRoom ? percent / 2 : percent;

    void Pulse()
    {
        var next = img_NowLoading.Alpha + ALPHA_STEP * Clock.Delta * (isAdd ? 1 : -1);
        if (next is > 1 or < DimmestPulse)
            isAdd = !isAdd;
        img_NowLoading.Alpha = Maths.Clamp(next, DimmestPulse, 1);
    }

    public sealed class SceneryNews
    {
        /// <summary>The scenery is baked before it can be drawn; where it is not, the room is seen as soon as it stands.</summary>
        public bool IsBaked;

        /// <summary>The room, counted by <see cref="LevelBuilder.RoomsLeft"/>, whose scenery in view was last seen ready.</summary>
        public int ReadyRoom = -1;
    }
}
