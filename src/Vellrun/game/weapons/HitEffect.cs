namespace Vellrun;

/// <summary>A shot's impact. It stays where the hit happened while the shot is fired again, and then goes back to it.</summary>
public sealed class HitEffect : Script
{
    private const float SecondsAway = 1.5f;

    private Node ptr = null!;
    private ParticleEmitter ptc = null!;
    private float timer;

    public void Play()
    {
        Node.SetParent(null);
        Node.Position = ptr.Position;
        Node.Rotation = Quaternion.Looking(Vector3.Up);
        ptc.Play();
        timer = Time.Now;
    }

    protected override void Created() => (ptr, ptc) = (Node.Parent!, Node.Require<ParticleEmitter>());

    protected override void Frame()
    {
        if (Node.Parent == ptr || Time.Now <= timer + SecondsAway)
            return;
        if (ptr.Exists())
            Node.SetParent(ptr);
        else
            Node.Destroy();
    }
}
