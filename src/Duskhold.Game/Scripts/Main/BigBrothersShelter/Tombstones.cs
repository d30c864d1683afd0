/*
 * Shows the three graves and lets the hero read them. RaiseTombstones runs on each arrival once
 * the duel's dead are buried. Each grave's handler passes two lines to ReadTombstone, which counts
 * the visit and speaks the one that fits what the hero knows.
 */
namespace Duskhold.Game.Scripts;

// The three graves in the yard. A hero who missed the duel learns of it from them.
public sealed partial class Sheltered_203003
{
    const int Achic_FAITHFUL_MOURNER = 77;
    /// <summary>
    /// A total over the three graves together: four readings of each will do, and so will twelve of
    /// one.
    /// </summary>
    const int VisitsOfAMourner = 12;

    static void RaiseTombstones()
    {
        SetDynamicBlockActive("Tombstone01", true);
        SetDynamicBlockActive("Tombstone02", true);
        SetDynamicBlockActive("Tombstone03", true);
    }

    /// <summary>Angel's grave.</summary>
    static IEnumerator Dialog_Angel墓碑对话() =>
        ReadTombstone(
            Line(
                "“可爱的小天使回到了天堂。”但愿她和妈妈真的去了一个没有纷争的地方。",
                "“A dear little angel has gone home to heaven.” I hope she and her mother really have found a place without strife."
            ),
            Line(
                "“可爱的小天使回到了天堂。”这是……安琪儿的墓？！到底出了什么事？",
                "“A dear little angel has gone home to heaven.” This is… Angel's grave?! What happened here?"
            )
        );

    /// <summary>Zivov's grave.</summary>
    static IEnumerator Dialog_Zivov墓碑对话() =>
        ReadTombstone(
            Line(
                "“齐沃夫之墓。”但愿她放下了怨恨，在那边能过得快乐。",
                "“The grave of Zivov.” I hope she has laid her grudges down, and is happier over there."
            ),
            Line(
                "“齐沃夫之墓。”出了什么事？难道她们两个……",
                "“The grave of Zivov.” What happened? Surely the two of them didn't…"
            )
        );

    /// <summary>Catherine's grave.</summary>
    static IEnumerator Dialog_Catherine墓碑对话() =>
        ReadTombstone(
            Line(
                "“凯瑟琳长眠于此。”但愿她们母女在天堂过得幸福。",
                "“Here rests Catherine.” I hope she and her daughter are happy in heaven."
            ),
            Line(
                "“凯瑟琳长眠于此。”凯瑟琳的墓？！到底出了什么事？",
                "“Here rests Catherine.” Catherine?! What happened here?"
            )
        );

    /// <summary>
    /// The order of the two lines matters: first the one for a hero who saw the duel, then the one
    /// for a hero who did not.
    /// </summary>
    static IEnumerator ReadTombstone(StoryLine asWitness, StoryLine unknowing)
    {
        // Counted before the test, so the twelfth reading itself earns the achievement. The test
        // is for equality, so the thirteenth does not grant it again.
        ChangeMissionState(MISSION_GRAVE_VISITS, 1);
        if (Is(MISSION_GRAVE_VISITS, VisitsOfAMourner))
            SetAchievement(Achic_FAITHFUL_MOURNER);
        yield return Alone(Is(MISSION_DUEL_WITNESSED, 1) ? asWitness : unknowing);
    }
}
