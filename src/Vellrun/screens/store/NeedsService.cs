namespace Vellrun;

public enum Service { Store, Adverts, Social }

/// <summary>
/// While a service is absent, makes its node's button unusable or, on a node without a button, hides the children.
/// </summary>
public sealed class NeedsService(Service service) : Script
{
    private bool IsPresent => service switch
    {
        Service.Store => PluginManager.iap is not null,
        Service.Adverts => PluginManager.ads is not null,
        _ => PluginManager.social is not null,
    };

    protected override void Enabled() => Frame();

    protected override void Frame()
    {
        if (Node.Get<Button>() is { } button)
        {
            button.IsInteractable = IsPresent;
            return;
        }
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].IsActive = IsPresent;
    }
}
