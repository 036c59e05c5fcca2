/*
 * Keeps the list that ties each tracked object to its blip, with one entry for each object, in the
 * order of Add. The public methods change or query an entry, mostly by way of EntityOf, and
 * SetRelation, Remove and HighLight do nothing for an object that has none. LateFrame reads the
 * same list to place and show the blips.
 */
namespace Vellrun;

/// <summary>The strip in the HUD that shows what lies to the left and right of the helicopter.</summary>
public sealed partial class Radar : Script
{
    private const float NewBlipScale = 1.5f;

    private readonly List<RadarEntity> entities = [];

    public required Template<Picture> p_dot { get; init; }
    public required Template<Picture> p_wanted { get; init; }
    public required Template<Picture> p_protect { get; init; }
    public required Template<Picture> p_checkpoint { get; init; }
    public required Picture goLeft { get; init; }
    public required Picture goRight { get; init; }

    public eRadarMode radarMode { get; set; } = eRadarMode.eRM_ShowTargets;
    public IReadOnlyList<RadarEntity> Entities => entities;

    /// <summary>The mission's radar; none until the game manager has made the HUD.</summary>
    public static Radar? Current => CGame.gameManager.OrNull()?.radar.OrNull();

    /// <summary>Gives an object a blip, unless it has one.</summary>
    public void Add(Node o, eRelation relation)
    {
        // A second call changes nothing, not even the relation; that takes SetRelation.
        if (EntityOf(o) is not null)
            return;
        Picture blip = MakeBlip(relation == eRelation.eR_Neutral ? p_checkpoint : TemplateFor(relation), NewBlipScale);
        // A safe zone that is no checkpoint is blue, where ColorFor would make a neutral yellow.
        bool isPlainZone = relation == eRelation.eR_Neutral && o.Get<SafeZone>() is { isCheckpoint: false };
        blip.Color = isPlainZone ? Color.Blue : ColorFor(relation);
        entities.Add(new RadarEntity(o, blip, relation));
    }

    /// <summary>
    /// Swaps the blip but keeps the entity, so highlight, blink timer and place in the list
    /// survive. A blip node handed out earlier is destroyed here and has to be asked for again.
    /// </summary>
    public void SetRelation(Node o, eRelation relation)
    {
        if (EntityOf(o) is not { } entity)
            return;
        entity.radar.Node.Destroy();
        (entity.radar, entity.relation) = (MakeBlip(TemplateFor(relation), 1f), relation);
        // A protected object keeps the colour of its template here, whereas Add paints it blue.
        if (relation != eRelation.eR_Protect)
            entity.radar.Color = ColorFor(relation);
    }

    public void Remove(Node o)
    {
        if (EntityOf(o) is not { } entity)
            return;
        entity.radar.Node.Destroy();
        entities.Remove(entity);
    }

    public void HighLight(Node o, bool highLight)
    {
        if (EntityOf(o) is not { } entity)
            return;
        (entity.highLight, entity.timer) = (highLight, 0f);
        // The blink may have left the blip dark, and LateFrame does not change that while there is
        // no helicopter.
        if (!highLight)
            entity.radar.IsEnabled = true;
    }

    public void HighlightEnemies()
    {
        // Or-ing keeps the highlights of other relations. The timer is not reset, so a blip may
        // flip at once.
        foreach (RadarEntity entity in entities)
            entity.highLight |= entity.relation == eRelation.eR_Enemy;
    }

    public Node? GetFirstHighlighted(eRelation rel) => FirstOf(rel, onlyHighlighted: true)?.radar.Node;

    public Node? GetFirstByRelation(eRelation rel) => FirstOf(rel, onlyHighlighted: false)?.radar.Node;

    /// <summary>
    /// Gives the world object, where the two methods above give the blip's node.
    /// </summary>
    public Node? GetFirstGameObjectByRelation(eRelation rel) => FirstOf(rel, onlyHighlighted: false)?.realObject;

    public Node? GetRadarObject(Node? o) => EntityOf(o)?.radar.Node;

    private static Color ColorFor(eRelation relation) => relation switch
    {
        eRelation.eR_Enemy or eRelation.eR_WantedEnemy => Color.Red,
        eRelation.eR_Neutral => Color.Yellow,
        _ => Color.Blue,
    };

    private Template<Picture> TemplateFor(eRelation relation) => relation switch
    {
        eRelation.eR_WantedEnemy => p_wanted,
        eRelation.eR_Protect => p_protect,
        _ => p_dot,
    };

    private Picture MakeBlip(Template<Picture> template, float scale)
    {
        Picture blip = template.Spawn(Node);
        (blip.Node.LocalScale, blip.Box.Position) = (new Vector3(scale), Vector2.Zero);
        return blip;
    }

    private RadarEntity? EntityOf(Node? o)
    {
        foreach (RadarEntity entity in entities)
        {
            if (entity.realObject == o)
                return entity;
        }
        return null;
    }

    /// <summary>
    /// The oldest matching entry wins, since the list keeps the order of Add.
    /// </summary>
    private RadarEntity? FirstOf(eRelation relation, bool onlyHighlighted)
    {
        foreach (RadarEntity entity in entities)
        {
            if (entity.relation == relation && (entity.highLight || !onlyHighlighted))
                return entity;
        }
        return null;
    }
}
