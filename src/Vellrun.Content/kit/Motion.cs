/*
 * Attaches movements to a node and returns that node, so the calls can follow a layout word.
 * Pulses, Bobs and Spins all end in one looping Animator clip. PopsUp adds a script instead, which
 * counts its own age from each enabling and eases the scale up to 1.
 */
namespace Vellrun.Content;

/// <summary>Small movements that keep a screen alive. They run on real time, since screens stop the game's.</summary>
public static class Motion
{
    extension(Node node)
    {
        /// <summary>Springs up whenever the node is shown.</summary>
        public Node PopsUp() => node.Add(new PopUp()).Node;

        public Node Pulses(float growth = 0.06f, float seconds = 1f) =>
            node.Plays(seconds, Channel.Scale, Vector3.One, new Vector3(1f + growth));

        public Node Bobs(float x, float y, float seconds = 0.9f) =>
            node.Plays(seconds, Channel.Position, Vector3.Zero, new Vector3(x, y, 0f));

        public Node Spins(float seconds) =>
            node.Plays(seconds, new Track("", Channel.Euler, (0f, Vector3.Zero), (seconds, new Vector3(0f, 0f, -360f))));

        // Samples a cosine wave into 13 keys, with angles in degrees: the weight is 0 at key 0,
        // 0.5 at key 3, 1 at key 6 and 0 again at key 12, so the loop closes without a jump.
        private Node Plays(float seconds, Channel channel, Vector3 from, Vector3 to) => node.Plays(seconds, new Track("", channel,
            [.. Enumerable.Range(0, 13)
                .Select(i => (seconds * i / 12f, Vector3.Lerp(from, to, 0.5f - 0.5f * Maths.Cos(30f * i))))]));

        private Node Plays(float seconds, Track track) =>
            node.Add(new Animator(new AnimationClip("motion", seconds, Loops: true, track))
            {
                DefaultClip = "motion",
                UsesRealTime = true
            }).Node;
    }

    private sealed class PopUp : Script
    {
        private const float Seconds = 0.14f, FirstScale = 0.93f;
        private float age;

        protected override void Enabled()
        {
            age = 0f;
            Node.LocalScale = new Vector3(FirstScale);
        }

        protected override void Frame()
        {
            // Once settled, the scale is left alone until the next enabling.
            if (age >= Seconds)
                return;
            age += Time.RealDelta;
            Node.LocalScale = age >= Seconds
                ? Vector3.One : new Vector3(Maths.Lerp(FirstScale, 1f, Maths.Sin(90f * age / Seconds)));
        }
    }
}
