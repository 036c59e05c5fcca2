namespace Vellrun;

/// <summary>Undoes whatever an earlier scene's lightning left of the global light.</summary>
public sealed class InitLightvalue : Script
{
    protected override void Started() => CGame.Instance.LightIntensity = 1f;
}
