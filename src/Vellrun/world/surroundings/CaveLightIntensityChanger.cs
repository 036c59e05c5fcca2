namespace Vellrun;

/// <summary>Dims the light on its node, and the ambient light, to its cave values while the helicopter is underground.</summary>
public sealed class CaveLightIntensityChanger : Script
{
    private Light light = null!;

    /// <summary>0 in a cave, 1 in the open.</summary>
    private float time = 1f;

    public float lightIntensity { get; init; }
    public float ambientIntensity { get; init; }
    public Color lightColor { get; init; }
    public Color ambientColor { get; init; }
    public float fadeSpeed { get; init; } = 1f;

    public float LightIntensityOriginal { get; private set; }
    public Color LightColorOriginal { get; private set; }
    public float AmbientIntensityOriginal { get; private set; }
    public Color AmbientColorOriginal { get; private set; }

    private static float Daylight => !CGame.gameManager.Exists() || Play.IsPlayerIn(Play.Outside) ? 1f : 0f;

    protected override void Started()
    {
        (light, time) = (Node.Require<Light>(), Daylight);
        (LightIntensityOriginal, LightColorOriginal) = (light.Intensity, light.Color);
        (AmbientIntensityOriginal, AmbientColorOriginal) = (Atmosphere.Current.AmbientIntensity, Atmosphere.Current.AmbientColor);
    }

    protected override void Frame()
    {
        // In the open the ambient light is left to whatever else colours it.
        if (time == 1f && Daylight == 1f)
            return;
        time = Maths.MoveTowards(time, Daylight, Time.Delta * fadeSpeed);
        light.Intensity = Maths.Lerp(lightIntensity, LightIntensityOriginal, time);
        light.Color = Color.Lerp(lightColor, LightColorOriginal, time);
        Atmosphere.Current.AmbientIntensity = Maths.Lerp(ambientIntensity, AmbientIntensityOriginal, time);
        Atmosphere.Current.AmbientColor = Color.Lerp(ambientColor, AmbientColorOriginal, time);
    }
}
