/*
 * Takes the one shot that the command line names. Execute reads the kind, subject and file, then
 * either saves the picture that Shoot returns for a room or view, or has WriteSound render a wave
 * file. For a room, Arrange is passed along as a callback and applies the options to the scene
 * before the picture is taken. The command succeeds only if the Shoot has gathered no problems.
 */
using System.Globalization;
using System.Numerics;
using Duskhold.Desktop.Audio;

namespace Duskhold.Tools;

/// <summary>Writes one picture as the game draws it, or one sound as it plays it.</summary>
public sealed class ShotCommand : ICommand
{
    public string Name => "shot";

    public string Usage =>
        $"room <scene> <room> out.png [--at X,Z] [--facing DEGREES] [--whole] [--light KEY] | view <name> out.png | sound <id> out.wav {PictureOptions.Usage}";

    public bool Execute(Arguments arguments)
    {
        // The shoot makes its photographer on first use, so a sound never creates one.
        using var shoot = new Shoot(PictureOptions.From(arguments));
        string kind = arguments.Word(0, "room, view or sound"),
            subject = arguments.Word(1, $"the {kind}");
        // A room has its number as word 2, which pushes its file to word 3.
        string file = arguments.Word(kind == "room" ? 3 : 2, "the file to write");
        switch (kind)
        {
            case "room":
                shoot
                    .Room(subject, Arguments.ToNumber(arguments.Words[2]), room => Arrange(room, arguments))
                    .Save(file);
                break;
            case "view":
                shoot.View(subject).Save(file);
                break;
            case "sound":
                WriteSound(subject, file);
                break;
            default:
                throw new UsageException($"There is no shot of a '{kind}'.");
        }
        return shoot.Report(file);
    }

    static void WriteSound(string id, string file)
    {
        // The run opens on the real content and lasts until the file is written, so loading and
        // rendering both happen within it.
        using var run = new Run(new() { Content = Sandbox.RealContent });
        var sound = Content.Load<Sound>($"Audio/{id}") ?? throw new UsageException($"There is no sound {id}.");
        WaveFile.Write(file, new Synthesiser(Content.Library).Render(sound));
    }

    /// <summary>A point in the room, in metres, such as "6.6,8.45".</summary>
    static Vector2 Point(string text) =>
        text.Split(',') is [var x, var z]
        && float.TryParse(x, CultureInfo.InvariantCulture, out float across)
        && float.TryParse(z, CultureInfo.InvariantCulture, out float along)
            ? new(across, along)
            : throw new UsageException($"'{text}' is not a point such as 6.5,8.");

    /// <summary>
    /// Shoot calls this after the room has settled and steps the box twice afterwards, so the
    /// changes reach the picture. An option left out leaves its part of the scene alone.
    /// </summary>
    static void Arrange(RoomPlan room, Arguments arguments)
    {
        if (arguments.Text("--light") is { } key)
            Lighting.Switch(key);
        if (arguments.Text("--at") is { } at)
            RoomViews.StandAt(room, Point(at));
        if (arguments.Text("--facing") is { } facing)
            RoomViews.Face(Arguments.ToNumber(facing));
        if (arguments.Has("--whole"))
            RoomViews.ShowWhole(room);
    }
}
