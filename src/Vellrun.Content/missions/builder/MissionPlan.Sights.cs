namespace Vellrun.Content;

public sealed partial class MissionPlan
{
    /// <summary>One of the four hidden sights, behind the lane, with the zone in front of it that finds it.</summary>
    /// <param name="sight">FindStargate, FindFerrisWheel, FindRubiksCube or FindSwords.</param>
    /// <param name="at">Its foot, at depth 8 unless given.</param>
    public MissionPlan HiddenSight(eAchievement sight, Spot at)
    {
        SceneryModel model = sight switch
        {
            eAchievement.FindStargate => Scenery.RingGate,
            eAchievement.FindFerrisWheel => Scenery.BigWheel,
            eAchievement.FindRubiksCube => Scenery.PuzzleCube,
            eAchievement.FindSwords => Scenery.SwordsInStone,
            _ => throw new ArgumentException($"{sight} is no hidden sight.", nameof(sight)),
        };
        Vector3 foot = survey.Locate(at, 8f, "A hidden sight");
        Land.Put(model, foot);
        var zone = Bounds.Around(new Vector3(foot.X, foot.Y + 5f, 0f), new Vector3(12f));
        map.AddVolume("hiddenSight", Layers.Zone, zone).Add(new AchievementTrigger { ID = sight });
        return this;
    }

    /// <summary>Radio chatter when the player passes a place: the first time only, or again after half a minute.</summary>
    public MissionPlan Radio(float x, bool repeats = false)
    {
        AddGate("radio", Layers.Zone, x).Add(new MilitaryRadioTrigger
        {
            RadioType = MilitaryRadio.eType.radio_1,
            PlayType = repeats ? MilitaryRadioTrigger.eType.always : MilitaryRadioTrigger.eType.oneShot,
        });
        return this;
    }

    /// <summary>A friendly helicopter that now and then crosses the sky far behind a place.</summary>
    public MissionPlan FarHelicopter(float x, float height = 16f, float depth = 55f)
    {
        const float Reach = 170f, Seconds = 34f;
        AnimationClip[] flights = [Crossing("eastwards", 1f), Crossing("westwards", -1f)];
        Node sky = map.AddChild("farHelicopter", new Vector3(x, height, depth));
        Node craft = sky.AddChild(new Node("craft") { LocalScale = Vector3.Zero });
        HelicopterNodes parts = HelicopterModels.Far.AddTo(craft);
        sky.Add(new DestroyOnSlowDevice());
        sky.Add(new Animator(flights));
        sky.Add(new FarCopter
        {
            rotorMain = parts.RotorMain,
            rotorSecondary = parts.RotorSecondary,
            animations = [.. flights.Select(clip => clip.Name)],
        });
        return this;

        // It grows out of the distance and shrinks into it, so that it is never seen to wait.
        static AnimationClip Crossing(string name, float direction) => new(
            name, Seconds, Loops: false,
            new Track("craft", Channel.Position,
                (0f, new(-direction * Reach, 12f, 30f)), (Seconds / 2f, default), (Seconds, new(direction * Reach, 12f, 30f))),
            new Track("craft", Channel.Euler, (0f, new(-8f, -90f * direction, 0f))),
            new Track("craft", Channel.Scale, (0f, Vector3.Zero), (3f, Vector3.One), (Seconds - 3f, Vector3.One),
                (Seconds, Vector3.Zero)));
    }

    /// <summary>A few friends who stand about, at depth 7 unless given, and are nobody's task. Not all are there at once.</summary>
    public MissionPlan Bystanders(Spot at)
    {
        const int Count = 4;
        Vector3 middle = survey.Locate(at, 7f, "Bystanders");
        Node group = map.AddChild("bystanders", middle);
        IEnumerable<Vector3> places = Enumerable.Range(0, Count)
            .Select(i => survey.Locate(at.Shifted(i - 1.5f), 7f + i % 2 * 0.7f, "A bystander"));
        List<Node> people = [.. places.Select(place => Put(People.Bystander.Build(), place - middle, parent: group))];
        group.Add(new SoliderAnimActivator { soliders = people, maxActiveAnim = Count - 1, distanceToCange = 60f });
        return this;
    }

    /// <summary>
    /// One of <see cref="Effects"/>, such as the smoke over a ruin or the spray of a waterfall, at a height over a spot.
    /// </summary>
    public MissionPlan Effect(Node effect, Spot at, float height = 0f)
    {
        map.AddChild(effect.At(Land.At(at.X, at.Depth ?? 10f) + Vector3.Up * height));
        return this;
    }

    /// <summary>Changes the colour of the shade for good when the player passes a place.</summary>
    public MissionPlan Shade(float x, Color color)
    {
        AddGate("shade", Layers.Zone, x).Add(new AmbientColorSwitch { color = color });
        return this;
    }
}
