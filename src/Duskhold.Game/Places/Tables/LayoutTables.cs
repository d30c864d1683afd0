/*
 * Lays out an area as the game's tables: maps with their rooms and cells, the characters' places,
 * and the area's configuration row. Layout and Roles work from a finished AreaPlan, and Layout
 * leaves each cell to CellOf, which works out walls, entrance and stairs from the room's doors and
 * neighbouring cells. Config works from the raw Yaml instead and needs no plan.
 */
namespace Duskhold.Game.Places;

/// <summary>Derives an area's floors, cells and characters from its rooms.</summary>
static class LayoutTables
{
    /// <param name="translate">Gives a floor's or a room's name in the player's language.</param>
    public static AreaMade Layout(AreaPlan area, Func<string, string> translate) =>
        new()
        {
            maps =
            [
                .. from floor in area.Floors
                select new Map
                {
                    // The first room's cell size stands for the whole floor, so a floor must list
                    // at least one room.
                    mapID = floor.Id,
                    cellSize = area[floor.Rooms[0]].CellSize,
                    rooms =
                    [
                        .. floor.Rooms.Select(id => new Room
                        {
                            roomID = id,
                            cells = [.. area[id].Cells.Select(cell => CellOf(area, area[id], cell, translate))],
                        }),
                    ],
                },
            ],
        };

    public static AreaRole Roles(AreaPlan area) =>
        new()
        {
            roomRoles =
            [
                .. from room in area.Rooms
                where room.Roles.Count > 0
                select new RoomRole
                {
                    // The ids, positions and rotations go together by index, so all three must
                    // come from room.Roles in the same order. Poses are relative to the room,
                    // hence the added origin.
                    roomID = room.Id,
                    roleIDs = [.. room.Roles.Select(role => role.Id)],
                    positions = [.. room.Roles.Select(role => room.Origin + role.Pose.At.Raised())],
                    rotations = [.. room.Roles.Select(role => Vector3.UnitY * role.Pose.Yaw)],
                },
            ],
        };

    /// <summary>Reads only the few keys that it needs, since the game asks for every area's row at once.</summary>
    public static AreaConfigData Config(string scene, Yaml area, IReadOnlyDictionary<int, RoomFile> rooms)
    {
        // An area counts as a fight unless it says otherwise, and hasMap falls back on this value:
        // with "fight" false and no "map" key, there is no map.
        var isFight = area["fight"]?.Bool ?? true;
        // For canSearch it is enough that a room has the "furniture" key, whatever is under it. A
        // room is fixed only if its key is there and true.
        return new AreaConfigData
        {
            areaID = AreaPlan.IdOf(scene),
            isFight = isFight,
            hasMap = area["map"]?.Bool ?? isFight,
            canSearch = rooms.Values.Any(room => room.Yaml["furniture"] is not null),
            musicID = area["music"]?.Int ?? 0,
            volume = area["volume"]?.Float ?? 1,
            fixedRoomID = [.. rooms.Where(room => room.Value.Yaml["fixed"]?.Bool == true).Select(room => room.Key)],
        };
    }

    static Cell CellOf(AreaPlan area, RoomPlan room, Vector2 at, Func<string, string> translate)
    {
        // The room must belong to one of the area's floors, or reading the floor's id below fails.
        var floor = area.FloorOf(room.Id)!;
        var doors = room.Doors.Where(door => room.CellOf(door) == at).ToList();
        // Only the first door of this cell that leads to a room counts. Without one the value is
        // 0, which also leaves transMapID at 0.
        var stairTo = doors.Find(door => door.ToRoom > 0)?.ToRoom ?? 0;
        // A door wins over a neighbour, so a door between two cells of the same room is still
        // drawn. Without a door, the side is open if the room has a cell there, and a wall if not;
        // cells of other rooms do not count.
        Wall WallOn(string name)
        {
            // Fails if no side has this name, so the names passed in must be those of
            // CellSide.All.
            var side = CellSide.All.First(side => side.Name == name);
            return doors.Exists(door => door.Side == side) ? Wall.wallDoor
                : room.Cells.Contains(at + new Vector2(side.Dx, side.Dy)) ? Wall.none
                : Wall.wall;
        }
        return new Cell
        {
            mapID = floor.Id,
            mapName = translate(floor.Name),
            roomID = room.Id,
            roomName = translate(room.Name),
            xcoordinate = (int)at.X,
            ycoordinate = (int)at.Y,
            topWall = WallOn(CellSide.TOP),
            rightWall = WallOn(CellSide.RIGHT),
            bottomWall = WallOn(CellSide.BOTTOM),
            leftWall = WallOn(CellSide.LEFT),
            entrance = room.Id == area.Entrance && doors.Exists(door => door.Name == Door.WORLDMAP_DOOR),
            transMapID = stairTo > 0 ? area.FloorOf(stairTo)?.Id ?? 0 : 0,
            transRoomID = stairTo,
        };
    }
}
