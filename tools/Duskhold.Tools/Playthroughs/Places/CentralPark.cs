namespace Duskhold.Tools;

/// <summary>The pilot's errands in the central park. Each starts anywhere in it.</summary>
public sealed class CentralPark(Pilot pilot)
{
    public const int Spot = 203111;
    public const string Scene = "Park_203002";
    public const string Float = "Avery Float";
    public const string Loke = "Colin Loke";
    public const string Miller = "Hunter Miller";
    public const string Catherine = "Catherine Soloman";

    // Talk options.
    public const int DefyBB = 506931;
    public const int PleadForMiller = 506932;
    public const int CatherineShouldMove = 506941;
    public const int SpeakForAngel = 506942;
    public const int VouchForCatherine = 506951;
    public const int DefendCatherine = 506602;
    public const int DoubtCatherine = 506601;
    public const int PleadForLoke = 506971;
    public const int CondemnLoke = 506972;
    const int AskAboutBomb = 506403;
    const int GiveDressings = 506151;

    /// <summary>For the bomb and nothing but the bomb, whoever Loke is working on.</summary>
    static readonly int[] AgainstLoke = [506313, 506317, 506319, 506323];

    static readonly int[] WithLoke = [506312, 506314, 506318, 506320];

    public void MeetFloat() => pilot.TalkTo(Float);

    /// <summary>Hears Loke's scheme, and either lets him send somebody to the plant or not.</summary>
    public void HearScheme(bool foilsIt = true) => pilot.TalkTo(Loke, foilsIt ? AgainstLoke : WithLoke);

    /// <summary>Hands in the materials, or collects the finished bomb.</summary>
    public void SeeAboutBomb() => pilot.TalkTo(Float, AskAboutBomb);

    /// <summary>Attends the assembly. Without answers, the hero pleads for Miller and has Catherine move.</summary>
    public void AttendAssembly(params int[] answers) =>
        WalkInto("PartyHero", answers.Length > 0 ? answers : [PleadForMiller, CatherineShouldMove]);

    public void HearQuarrel(int answer = DefendCatherine) => pilot.TalkTo(Catherine, answer);

    public void WatchLesson(int answer = PleadForLoke) => WalkInto("BBfuckLoke", [answer]);

    /// <summary>Hears Miller out, and gives him the dressings if they are in the bag.</summary>
    public void BandageMiller()
    {
        if (Pilot.Mission(StoryConst.MISSION_MILLER_CENTRAL_PARK_ADVENTURE) == 1)
            pilot.TalkTo(Miller);
        pilot.TalkTo(Miller, GiveDressings);
    }

    public void Leave() => pilot.GoThrough(Pilot.DoorNamed(Door.WORLDMAP_DOOR));

    void WalkInto(string trigger, int[] answers)
    {
        pilot.Answers.InsertRange(0, answers);
        pilot.Enter(trigger);
        pilot.Answers.RemoveAll(answers.Contains);
    }
}
