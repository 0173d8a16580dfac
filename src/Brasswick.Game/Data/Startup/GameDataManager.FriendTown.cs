/*
 * Reads the friend's town from its own file and builds it under a map parent apart from the
 * player's town. LoadFriendScene reads the data, moves the camera over the hall and starts
 * InitFriendScene as a second coroutine, which lays the roads, builds one record a step and only
 * then shows that parent. UnloadFriendScene destroys the parent's children but does not clear
 * friendTownHall.
 */
namespace Brasswick.Game.Data;

// The visit to the friend's town, which ships with the game and is never saved.
internal static partial class GameDataManager
{
    public const string FriendTownFile = "playerdata3";

    public static Shizhengting? friendTownHall { get; private set; }

    /// <summary>Starts a visit, once the own town is hidden. A damaged file brings the player straight home.</summary>
    public static IEnumerable<Wait> LoadFriendScene()
    {
        yield return Wait.NextStep;
        if (ReadFriendTown() is not ({ } town, { } hall))
        {
            MapBuildingManager.Instance.ShowMyScene();
            yield break;
        }

        TownView.Camera.Position = GameMain.CameraPositionOver(hall.mapX, hall.mapY);
        UIManager.Instance.ShowLoadingWindow(town.buildings.Count, null);
        CoroutineProvider.Instance.Run(InitFriendScene(town));
    }

    public static IEnumerable<Wait> InitFriendScene(GameData gameData3)
    {
        foreach (RoadNodeSerialize road in gameData3.roadList)
            road.InitRoadNodeFriend();

        foreach (StructureData record in gameData3.buildings)
        {
            // The loading window was opened with the number of records as its total, so each
            // record moves the bar once, even when BuildForFriend returns early.
            Log.Guard(() => BuildForFriend(record), $"Building a friend's {record.resourceName}");
            yield return AdvanceLoading();
        }

        MapBuildingManager.Instance.GetFrientMapParent().Active = true;
        QuestionManager.Instance.AddVisitFriends(1);
        // Despite its name, Visited is the state that ProcessChangeDay sets for a new day, and the
        // one in which the gift is shown.
        if (GameMain.player.friendVisitState == VisitFriendState.Visited)
            friendTownHall.Alive()?.FriendGiftbag?.ShowVisiteGift();
        else
            friendTownHall.Alive()?.FriendGiftbag?.Close();

        UIManager.Instance.OpenUI("UI_Friends_visit");
        if (UI_Guide.Instance is { isGuide: true } guide)
        {
            guide.runNextStep();
            guide.SaveGuide();
        }
    }

    public static void UnloadFriendScene() => MapBuildingManager.Instance.GetFrientMapParent().DestroyChildren();

    private static (GameData Town, StructureData Hall)? ReadFriendTown()
    {
        try
        {
            return DataFile.Read(FriendTownFile, text =>
            {
                GameData town = JsonMapper.ToObject<GameData>(Base64Decode(text.Split(PartSeparator)[0]));
                // Empty records go first, so that neither the search for the hall nor the loops of
                // InitFriendScene meet a null.
                town.buildings.RemoveAll(record => record is null);
                // Last throws when no record is a town hall, so a result that is not null has both
                // of its parts.
                return (town, town.buildings.Last(record => record.Is(SMALLTYPES.TownHall)));
            });
        }
        catch (DataFileException fault)
        {
            Log.Error("The friend's town cannot be visited.", fault);
            return null;
        }
    }

    private static void BuildForFriend(StructureData record)
    {
        record.InitStructureForFriend();
        if (record.building is not { } building)
            return;

        building.CheckBuildingGameObject();
        building.UpdateZorder();
        building.SetFocus(false);
        if (building is Shizhengting hall)
            friendTownHall = hall;
    }
}
