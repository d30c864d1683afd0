/*
 * Places models, containers, buildings and posters, and gathers props into groups and light
 * variants. Props, containers and posters take their pose from ReadPlace, which may ask Floor for
 * a wall, so the floor must be read first. ReadProps serves the room itself as well as groups and
 * variants, and hands back a new list each time, so the caller decides where the props belong.
 */
namespace Duskhold.Game.Places;

// Props, containers and buildings.
public sealed partial class RoomPlan
{
    List<ModelInstance> ReadProps(Yaml? lines) => [.. lines.ReadLines(ReadProp).SelectMany(copies => copies)];

    List<ModelInstance> ReadProp(Phrase line)
    {
        var name = line.Word("a model");
        // Only this first pose is fitted to a wall; the copies follow from it and do not look for
        // walls of their own.
        var pose = ReadPlace(line, kit.Models.Find(name) ?? throw line.Error($"unknown model '{name}'"));
        var copies = new Copies(line, pose.At.Raised(line.Option("y", 0)), pose.Yaw);
        var model = new ModelUse(name, line, kit.Models);
        return [.. copies.Frames(dice).Select(frame => model.At(frame, dice))];
    }

    /// <summary>A thing that is placed on a wall, and given no yaw, stands with its back against it.</summary>
    FloorPose ReadPlace(Phrase line, Model model)
    {
        var at = line.Pair("a place");
        return line.OptionalNumber() is { } yaw ? new FloorPose(at, yaw)
            : Floor.OnWall(at) is { } wall ? Dressing.Against(wall, model)
            : new FloorPose(at);
    }

    List<FurniturePlan?> ReadFurniture(Yaml? lines)
    {
        List<FurniturePlan?> numbered = [];
        // Numbered pieces sort first, so the rest fill the gaps in file order: with one piece at 2
        // and three without a number, those three get 0, 1 and 3.
        foreach (var (number, piece, line) in lines.ReadLines(ReadPiece).OrderBy(entry => entry.Number < 0))
        {
            var slot = number >= 0 ? number : numbered.TakeWhile(other => other is not null).Count();
            while (numbered.Count <= slot)
                numbered.Add(null);
            numbered[slot] = numbered[slot] is null ? piece : throw line.Error($"number {number} is taken");
        }
        return numbered;
    }

    (int Number, FurniturePlan Piece, Phrase Line) ReadPiece(Phrase line)
    {
        var kind = kit.Containers.Named(line);
        var pose = ReadPlace(line, kind.Model.Model);
        // 604011x3,605045x1 becomes 604011, 3, 605045, 1. The query runs only when the list is
        // built below, so a bad stack throws there.
        var holds = (line.Option("holds")?.Split(',') ?? []).SelectMany(stack =>
            stack.Split('x') is [var item, var count]
            && int.TryParse(item, out var id)
            && int.TryParse(count, out var amount)
                ? (int[])[id, amount]
                : throw line.Error("expected stacks like holds=604011x3,605045x1")
        );
        return ((int)line.Option("number", -1), new FurniturePlan(kind, pose, [.. holds]), line);
    }

    FacilityPlan ReadFacility(Phrase line) =>
        new(
            kit.Facilities.Named(line),
            line.Several(1, () => new FloorPose(line.Pair("a place"), line.Number("a yaw")))
        );

    PosterPlan ReadPoster(Phrase line)
    {
        var (picture, use) = (line.Word("a picture"), kit.ReadModel(line));
        return new PosterPlan(picture, ReadPlace(line, use.Model), use.At(Matrix4x4.Identity, dice));
    }

    List<PropGroup> ReadGroups(Yaml? groups) =>
        [.. (groups?.Entries ?? []).Select(entry => ReadGroup(entry.Key, entry.Value))];

    PropGroup ReadGroup(string path, Yaml group)
    {
        group.Only("at", "props", "on", "talkable", "template");
        // Without 'at' the group's pose is the room's south-west corner, facing north. The places
        // of its props are read from that corner too, not from the group's pose.
        return new PropGroup(
            path,
            group["at"]?.ReadLine(FloorPose.Read) ?? default,
            ReadProps(group["props"]),
            group["on"]?.Bool ?? true,
            group["talkable"]?.Bool ?? false,
            group["template"]
        );
    }

    LightVariant ReadVariant(string key, Yaml variant)
    {
        variant.Only("light", "props");
        // A variant that names no light keeps the room's own, which the constructor has set by
        // then.
        return new(key, variant["light"] is { } light ? kit.Daylights[light] : Light, ReadProps(variant["props"]));
    }
}
