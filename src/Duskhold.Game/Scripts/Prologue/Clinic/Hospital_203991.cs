namespace Duskhold.Game.Scripts;

/// <summary>The clinic: the ward where a new game begins and the good ending closes, and the search for medicine.</summary>
public sealed partial class Hospital_203991 : StoryConst
{
    const int ClinicRoom = 203991;

    /// <summary>The containers that hold the hero's own medicine, each of which runs the lesson in healing.</summary>
    static readonly int[] HealingFurniture = [2, 4, 11, 12, 15];

    public override void Init()
    {
        Bind("EnterRoom203991", EnterRoom203991起始初始化);
        Bind("EnterRoom203992", EnterRoom203992起始初始化);
        Bind("TriggerDoor01InRoom203991", TriggerDoor01InRoom203991);
        Bind("TriggerDoor01InRoom203992", TriggerDoor01InRoom203992);
        Bind("TriggerWorldMapDoorInRoom203991", TriggerWorldMapDoorInRoom203991);
        Bind("TriggerWorld01MapDoorInRoom203991", TriggerWorldMapDoor01InRoom203991);
        Bind("TriggerHeroEnterGuideTriggerInRoom203992", Sign站蹲说明);
        Bind("TriggerHeroEnterDonotGoInRoom203991", Sign不治疗情况);
        foreach (int furniture in HealingFurniture)
            Bind($"TriggerSearchedFurniture{furniture}InRoom203991", Sign治疗教学);
        Bind("TriggerSearchEmptyAllFurnitureInRoom203991", Sign全部拿齐);
        Bind("TriggerCountdownFinishInRoom203991", Trigger倒计时);
        Bind("TriggerEnemy4DeadInRoom203991", Sign小僵尸死亡);
    }

    /// <summary>The ward is entered: a new game begins, or the good ending closes.</summary>
    IEnumerator EnterRoom203992起始初始化()
    {
        if (GetMissionState(MISSION_结局完美) == 1)
        {
            yield return Sign_好结局();
            yield break;
        }
        if (GetMissionState(MISSION_序章用) != 0)
            yield break;

        SaveChapter(CHAPTER_ID_200000);
        SetEnemiesVisible(false);
        HideHud(UI_全部);
        SetMissionState(Mission_第一章地图开启0开启1隐藏, 1);
        yield return Skip(EnterRoom起始剧情(), EnterRoom起始剧情跳过());
        yield return Sign_序章起始对话();
        OnOffCamera(true);
    }

    static void PutHeroToBed()
    {
        Place(PLAYER, "Begin001", 270);
        Play(PLAYER, "GoBed", 1);
    }
}
