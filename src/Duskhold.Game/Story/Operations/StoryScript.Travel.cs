namespace Duskhold.Game.Story;

// The world map, changes of scene, saves and endings.
public abstract partial class StoryScript
{
    protected const int MAP_UI_SHOW = 0;
    protected const int MAP_UI_MOVE_UP = 1;
    protected const int MAP_UI_MOVE_DOWN = 2;
    protected const int MAP_UI_REMOVE = 3;
    protected const int MAP_UI_ZOOM_IN = 4;

    /// <summary>Has the spot that the hero is at close once it is left.</summary>
    protected static void CloseSearchPoint() =>
        WorldMapSystem
            .Instance.GetPlayerAreaSpot(WorldMapSystem.Instance.touchAreaSpotID)
            ?.searchState = SearchState.ToClose;

    /// <summary>Limits travel to some spots; choosing another fires the trigger. A null list lifts the limit.</summary>
    protected static void SetCanGoAreaSpot(string triggerID, params int[]? areaSpotID) =>
        WorldMapSystem.Instance.SetCanGoAreaSpot(areaSpotID, triggerID);

    /// <summary>Shows the world map over the scene, and plays one of its actions to the end.</summary>
    protected static IEnumerator SetMapUI(int type)
    {
        var map = WorldMapView.Instance;
        switch (type)
        {
            case MAP_UI_SHOW:
                yield break;
            case MAP_UI_REMOVE:
                map.Destroy();
                yield break;
            case MAP_UI_MOVE_UP:
                map.MoveUp();
                break;
            case MAP_UI_MOVE_DOWN:
                map.MoveDown();
                break;
            case MAP_UI_ZOOM_IN:
                map.ZoomIn();
                break;
        }
        yield return While(() => !map.IsActionEnd());
    }

    /// <summary>Goes to another scene, or to another room of this one, and stops the story.</summary>
    protected static void EnterArea(
        string sceneFileName,
        int mapID = -1,
        int roomID = -1,
        int cellX = -1,
        int cellY = -1,
        string dir = ""
    )
    {
        if (Stage.SceneName != sceneFileName)
        {
            var target = Level.loadRoomConfig;
            if (mapID >= 0)
                (target.mapID, target.roomID, target.cellX, target.cellY, target.dir) = (
                    mapID,
                    roomID,
                    cellX,
                    cellY,
                    dir
                );
            LoadingView.Instance.LoadScene(sceneFileName);
        }
        else if (mapID >= 0)
            Level.Trans(mapID, roomID, cellX, cellY, dir);
        Story.Stop();
    }

    /// <summary>Goes to the world map, and stops the story.</summary>
    protected static void LeaveArea() => Leave(LevelBuilder.SCENE_WORLDMAP);

    /// <summary>Goes to the shelter, and stops the story.</summary>
    protected static void GoHome() => Leave(LevelBuilder.SCENE_SHELTERED);

    /// <summary>
    /// Writes the snapshot that a retry in the prologue returns to. It also becomes the running save: a night at home and
    /// the work done there come before every outing, and a player who goes back to the menu must not lose them.
    /// </summary>
    protected static void SaveRoom(int roomID)
    {
        if (GameSave.SaveAllDatas(roomID, showIndicator: true))
            GameSave.OverwriteSaveData(roomID);
        WorldMapSystem.Instance.saveAreaSceneName = Stage.SceneName;
    }

    /// <summary>Moves on to a chapter, writes its snapshot, and makes that the running save.</summary>
    protected static void SaveChapter(int chapterID)
    {
        if (TimeManager.instance.chapterId < chapterID)
            TimeManager.instance.SetChapterId(chapterID);
        if (GameSave.SaveAllDatas(chapterID, showIndicator: true))
            GameSave.OverwriteSaveData(chapterID);
    }

    /// <summary>Sets the running save back to the beginning of the chapter.</summary>
    protected static void OverwriteSaveData() => GameSave.OverwriteSaveData(TimeManager.instance.chapterId);

    protected static IEnumerator GameOver(int effectID)
    {
        switch (effectID)
        {
            case GAMEOVER_EXPLOSION:
                yield return Level.ExplosionDead();
                break;
            case GAMEOVER_START:
                Level.GoStart();
                break;
            case GAMEOVER_DEAD:
                Views.Push(UIType.DeadView);
                break;
            case GAMEOVER_DEAD_OVERWRITE_SAVEDATA:
                OverwriteSaveData();
                Views.Push(UIType.DeadView);
                break;
            case GAMEOVER_MISSION_FAIL:
                Views.Push(UIType.MissionFailView);
                break;
            default:
                yield return Level.ZombieSiege();
                break;
        }
    }

    static void Leave(string sceneName)
    {
        LoadingView.Instance.LoadScene(sceneName);
        Story.Stop();
    }
}
