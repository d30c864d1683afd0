/*
 * Ties the factory's events to the methods that play them, and holds the names and small helpers
 * its scenes share. Init registers handlers by text keys for rooms 204351 (the gate), 204352 (the
 * boss room) and 204353 (the gas room). From then on control enters through those handlers, which
 * pass from one to another through mission states and story-point triggers. The helpers bundle
 * steps that belong together, such as swapping blocks, dismissing a companion or speaking with a
 * gesture.
 */
namespace Duskhold.Game.Scripts;

/// <summary>The car factory: BB's post at the gate, the gas room, the two last bosses and the final door.</summary>
public sealed partial class Factory_203035 : StoryConst
{
    const string Elder = NPC_BIG_BROTHER;
    const string Younger = NPC_AVERY_FLOAT;
    const string BOSS_PLAGUE = "Plague";
    /// <summary>
    /// Used both as the boss's role name and, in SetAI, as the name of its AI, so a change here
    /// alters both.
    /// </summary>
    const string BOSS_DEATH = "Death";

    const int PlagueUnmet = 0;
    const int PlagueFighting = 1;
    const int PlagueDead = 2;
    const int PlagueReported = 3;

    /// <summary>The lighting of the gas room and of the boss room after the blackout.</summary>
    const string BlackoutLighting = "Wallstate02";

    /// <summary>
    /// A key is made of the event, the object's or character's name, and InRoom with the room's
    /// number. The compiler cannot check these texts, so a renamed object, character or room must
    /// be followed here.
    /// </summary>
    public override void Init()
    {
        Bind("EnterRoom204351", EnterRoom最终工厂门口初始化);
        Bind("EnterRoom204352", EnterRoomBOSS屋初始化);
        Bind("EnterRoom204353", EnterRoom毒气屋初始化);
        Bind("TransRoom204351", TransRoom最终工厂门口初始化);
        Bind("TransRoom204352", TransRoomBOSS屋初始化);
        Bind("TransRoom204353", TransRoom毒气屋初始化);
        Bind("TriggerHeroEnterEndingStartInRoom204351", Sign决战前);
        Bind("DialogFactory_Ventilation_01InRoom204353", Dialog通风机交互);
        // The same character is bound once for each room where he can be addressed. Talking to
        // Adolph Float leads to DialogBB对话 in 204351, to the mourning in 204353 and to the last
        // talk in 204352.
        Bind("DialogAdolph FloatInRoom204351", DialogBB对话);
        Bind("DialogAvery FloatInRoom204351", DialogFloat对话);
        Bind("DialogColin LokeInRoom204351", DialogLoke对话);
        Bind("DialogRidiz AduvevoInRoom204351", DialogZivov对话);
        Bind("DialogCatherine SolomanInRoom204351", DialogCatherine对话);
        Bind("TriggerHeroEnterFloatZINInRoom204353", SignFloat再救援或变异);
        Bind("TriggerHeroEnterBOSS3BeginInRoom204352", SignBOSS3开启);
        Bind("TriggerBossDeadInRoom204352", SignBOSS阵亡);
        Bind("TriggerAvery FloatDeadInRoom204353", SignFloat死亡);
        // Float and his changed form FloatZ are separate names, so their deaths reach separate
        // handlers.
        Bind("TriggerAvery FloatZDeadInRoom204353", SignFloat僵尸死亡);
        Bind("DialogAvery FloatInRoom204353", DialogFloat死亡对话);
        Bind("DialogAdolph FloatInRoom204353", DialogBB哀悼对话);
        Bind("TriggerFactory_Door_NoEndInRoom204351", TriggerDoor开始决战不是不可通过的门);
        Bind("TriggerFactory_Door_02InRoom204351", TriggerDoor开始决战不是不可通过的门plus);
        Bind("TriggerWorldMapDoorInRoom204351", TriggerDoor阻止离开工厂);
        Bind("TriggerFactory_Door_LeaveInRoom204352", TriggerDoor决战死神不可离开);
        Bind("TriggerFactory_Door_BadEndInRoom204352", TriggerDoor最终之门);
        Bind("TriggerFactory_Door_FinalInRoom204351", TriggerDoor通往最终BOSS);
        Bind("TriggerAdolph FloatDeadInRoom204352", SignBB死亡);
        // One fog serves two visits: the handler tells the way in to Death from the way out by the
        // mission states.
        Bind("TriggerHeroEnterPoison1InRoom204352", Sign通过第一毒雾);
        Bind("TriggerHeroEnterPoison2InRoom204352", Sign通过第二毒雾);
        Bind("TriggerHeroEnterFightAgainInRoom204352", Sign死神再现);
        Bind("TriggerHeroEnterFinalTriggerInRoom204352", Sign最终战BB先闯入);
        Bind("TriggerHeroEnterIDCardInRoom204352", Sign拿ID卡);
        Bind("DialogAdolph FloatInRoom204352", DialogBB最终对话);
        Bind("DialogRidiz AduvevoInRoom204352", DialogZivov最终对话);
        Bind("DialogColin LokeInRoom204352", DialogLoke最终对话);
        Bind("TriggerCountdownFinishInRoom204352", Trigger毒雾倒计时);
        Bind("TriggerExitRoomInRoom204352", ExitRoom204352);
    }

    /// <summary>
    /// The mask is a child object of the head bone, so the path must follow the model's hierarchy.
    /// </summary>
    static void ShowBigBrotherGas(bool value) => SetRoleChildVisible(Elder, "Bip01 HeadNub/Gas Mask", value);

    /// <summary>Puts out the room's lamps, and leaves the hero with a torch.</summary>
    static void Darken(string lighting)
    {
        // DeathComes takes these steps one by one instead of calling this, because there the torch
        // has to wait until the scene through the hero's eyes is over.
        SwitchCellLight(false);
        SwitchPlayerLight("Light", false);
        SwitchPlayerLight("DarkLight", true);
        SwitchLightmap(lighting);
    }

    /// <summary>Hides one block and shows the one that takes its place.</summary>
    static void SwapBlocks(string hidden, string shown)
    {
        SetDynamicBlockActive(hidden, false);
        SetDynamicBlockActive(shown, true);
    }

    static void FaceEachOther(string role, string other)
    {
        Face(role, other);
        Face(other, role);
    }

    /// <summary>Whether these characters turn to the hero when they are spoken to.</summary>
    static void LetTurn(bool value, params string[] roles) =>
        Array.ForEach(roles, role => SetNPCCanFaceToPlayer(role, value));

    /// <summary>A companion follows and fights no more.</summary>
    static void Dismiss(string role)
    {
        // Both steps are needed before a scene moves a companion: leaving the team ends the
        // membership, and the empty AI name ends what he does by himself.
        LeaveTeam(role);
        SetAI(role, "");
    }

    /// <summary>
    /// Hiding comes after the wait, so he vanishes at the end of his walk. He stays hidden until
    /// something shows him again.
    /// </summary>
    static IEnumerator WalkOff(string role, float angle, float speed, float time)
    {
        yield return MoveRole(role, angle, speed, time);
        SetRoleVisible(role, false);
    }

    /// <summary>
    /// The inner call is the overload without a gesture; its line is handed over as a routine, so
    /// Gesturing can run it together with the movement.
    /// </summary>
    static IEnumerator BigBrother(string gesture, StoryLine line) => Gesturing(Elder, gesture, BigBrother(line));

    static IEnumerator FloatToBB(StoryLine line) => Between(FLOAT, BB, LEFT, line);

    static IEnumerator FloatToBB(string gesture, StoryLine line) => Gesturing(Younger, gesture, FloatToBB(line));

    static IEnumerator BBTo(Talker listener, string gesture, StoryLine line) =>
        Gesturing(Elder, gesture, BBTo(listener, line));

    /// <summary>
    /// Runs to a named place, so the time depends on the distance, whereas RunOn is given a
    /// direction and a duration.
    /// </summary>
    IEnumerator RunTo(string storyPointName) => WalkWithCamera(PLAYER, storyPointName, move: MOVE_RUN);

    /// <summary>
    /// Used to carry the hero clear of a trigger or towards someone; the distance is Pace times the
    /// seconds, wherever he started.
    /// </summary>
    IEnumerator RunOn(float angle, float seconds) => StepWithCamera(PLAYER, angle, Pace, seconds, MOVE_RUN);
}
