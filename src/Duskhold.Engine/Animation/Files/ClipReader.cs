/*
 * Turns a YAML description into a Clip. Read parses the play line, makes a Key of each entry that
 * is not a setting, sorts the keys and hands them to Tracks, which gives each bone that a key
 * names one curve per channel. ReadEvents is also called by ControllerReader, for the events that
 * a state adds to its clip.
 */
namespace Duskhold.Engine.Animation;

/// <summary>Reads a clip: how it plays, the poses under and over all its keys, and its keys by their share of its length.</summary>
static class ClipReader
{
    /// <summary>
    /// Any other entry's name is parsed as a key's time, so a new setting must be added here.
    /// </summary>
    static readonly string[] Settings = ["play", "under", "over", "events"];

    public static Clip Read(string name, Yaml description, PoseReader poses)
    {
        var play = new Phrase(description.Required("play"));

        // A stride is a loop of which only the first half is written; the second is its mirror image.
        bool stride = play.Flag("stride");
        bool loops = play.Flag("loop") || stride;
        var (seconds, pace) = (play.Number("seconds"), play.Option("pace", 0));
        play.End();

        List<Key> keys = [];
        foreach (var (time, text) in description.Entries.Where(entry => !Settings.Contains(entry.Key)))
        {
            // An entry named ".4!" gives a key at 0.4 that is marked as an impact.
            float share = new Yaml(text.File, text.Line, time.TrimEnd('!')).Float;
            keys.Add(new Key(share, time.EndsWith('!'), ReadPose(text, mirrored: false)));
            if (stride)
                keys.Add(new Key(share + 0.5f, time.EndsWith('!'), ReadPose(text, mirrored: true)));
        }
        // A stride's key at .1 has just been followed by its mirror at .6, and the closing key
        // below needs the earliest one in first place.
        keys.Sort((first, second) => first.Time.CompareTo(second.Time));
        if (loops && keys.Count > 0)
            keys.Add(keys[0] with { Time = 1 });
        return new Clip(name, seconds, loops, Tracks(keys, loops), ReadEvents(description["events"])) { Pace = pace };

        Pose ReadPose(Yaml text, bool mirrored)
        {
            var pose = new Pose();
            poses.Apply(pose, description["under"]);
            poses.Apply(pose, text, mirrored);
            poses.Apply(pose, description["over"]);
            // Footholds wait until "over" has had its say, since it may still move the body.
            poses.Finish(pose);
            return pose;
        }
    }

    /// <summary>Reads events such as <c>.4 Attack, .5 PlaySound 103005</c>.</summary>
    public static AnimationEvent[] ReadEvents(Yaml? text)
    {
        List<AnimationEvent> events = [];
        foreach (string each in text?.Text.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            var line = new Phrase(new Yaml(text!.File, text.Line, each));
            events.Add(new(line.Number("a time"), line.Word("an event"), (int)(line.OptionalNumber() ?? 0)));
            line.End();
        }
        // Playback walks the events by index, so they must be in order of time.
        return [.. events.OrderBy(sent => sent.Time)];
    }

    /// <summary>
    /// A bone that some keys leave out is at rest in those keys. A channel that no key names stays
    /// null, and Skeleton then keeps what lies below.
    /// </summary>
    static Track[] Tracks(List<Key> keys, bool loops)
    {
        var poses = keys.ConvertAll(key => key.Pose);
        var bones = poses.SelectMany(pose => pose.Turns.Keys.Concat(pose.Shifts.Keys).Concat(pose.Scales.Keys));
        return
        [
            .. from bone in bones.Distinct()
            select new Track(
                bone,
                poses.Exists(pose => pose.Turns.ContainsKey(bone)) ? Through(ShortWays(bone)) : null,
                Vectors(bone, pose => pose.Shifts, Vector3.Zero),
                Vectors(bone, pose => pose.Scales, Vector3.One)
            ),
        ];

        Curve Through(IEnumerable<Vector4> values) =>
            new(keys.Zip(values, (key, value) => new CurveKey(key.Time, value, key.IsImpact)), loops);

        Curve? Vectors(string bone, Func<Pose, Dictionary<string, Vector3>> channel, Vector3 rest) =>
            poses.Exists(pose => channel(pose).ContainsKey(bone))
                ? Through(poses.Select(pose => channel(pose).GetValueOrDefault(bone, rest).AsVector4()))
                : null;

        // Of a turn's two spellings, the one nearer to the key before.
        IEnumerable<Vector4> ShortWays(string bone)
        {
            // A turn and its negative are the same rotation, but components blended between them
            // pass through zero. After (0, 0, 0, 1), a turn of (0, 0, 0, -1) is therefore negated.
            var last = Vector4.UnitW;
            foreach (var turn in poses.Select(pose => pose.TurnOf(bone).AsVector4()))
                yield return last = Vector4.Dot(turn, last) < 0 ? -turn : turn;
        }
    }

    sealed record Key(float Time, bool IsImpact, Pose Pose);
}
