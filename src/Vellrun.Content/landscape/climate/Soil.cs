namespace Vellrun.Content;

/// <summary>Soils that set a place apart, by their colours.</summary>
public enum Soil
{
    Salt = 0xF0E8D8,
    RedEarth = 0xC07648,
    Gravel = 0x9A9088,
    Grass = 0x7E9C48,
    Stubble = 0xD8B858,
    Heather = 0x8E6678,
    Tundra = 0xA09470,
    Sand = 0xE0CA98,
}
