namespace Vellrun;

/// <summary>Corrects four Simplified Chinese captions in the label of its node.</summary>
public sealed class UpdateText : Script
{
    private Label text = null!;

    protected override void Started() => text = Node.Require<Label>();

    protected override void Frame() => text.Text = text.Text switch
    {
        "解开" => "升空",
        "再次解开" => "再次升空",
        "操纵屏幕两侧可调节下降高度" => "松开屏幕两侧可调节下降高度",
        "早期解锁" => "提前解锁",
        _ => text.Text,
    };
}
