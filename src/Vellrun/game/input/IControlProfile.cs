/*
 * Describes controllers as data: the names a device may have, and an array of key codes with one
 * position per button. ControlManager asks its currentProfile for codes through KeyOf, in its
 * scans and in GetButton. The derived classes add no behaviour; they pass names and either their
 * own codes or one of the shared arrays. Those arrays are not copied, so changing an element would
 * change each profile built on the same array.
 */
namespace Vellrun;

/// <summary>The devices that a controller profile is meant for, and the key code of each of its buttons.</summary>
public class IControlProfile(string[] controllerNames, params int[] mapping)
{
    /// <summary>The layout that most Android gamepads share.</summary>
    protected static readonly int[] AndroidPad = [332, 331, 276, 275, 273, 274, 334, 335, 331, 122];

    /// <summary>
    /// One key can serve several buttons: 330 is OK and FIRE2, 273 is UP and FIRE1, and 122 is
    /// BACK, PAUSE and BACK2.
    /// </summary>
    protected static readonly int[] Remote = [330, 122, 276, 275, 273, 274, 273, 330, 122, 122];
    /// <summary>
    /// FIRE1 and PAUSE share 332 here.
    /// </summary>
    protected static readonly int[] LogitechPad = [339, 338, 334, 335, 273, 274, 332, 333, 332, 331];

    public IControlProfile() : this(["default"], 32, 122, 276, 275, 273, 274, 306, 305, 122) { }

    public string[] controllerNames { get; } = controllerNames;

    /// <summary>In the order of <see cref="ControlManager.eControlButton"/>.</summary>
    public int[] mapping { get; } = mapping;

    /// <summary>
    /// The button's numeric value is the index: LEFT is 2, which gives 276 with Remote and 334 with
    /// LogitechPad.
    /// </summary>
    public Key KeyOf(ControlManager.eControlButton button) => (Key)mapping[(int)button];
}

public sealed class PAndroidTVRemote() : IControlProfile(["touch-input", "navigation-input"], Remote);

public sealed class PNexusPlayerGamepad() : IControlProfile(["ASUS Gamepad"], 330, 122, 276, 275, 273, 274, 334, 335, 122, 331);

public sealed class PNexusPlayerRemote() : IControlProfile(["Google Nexus Remote"], Remote);

public sealed class PMogaProAndroid() : IControlProfile(["Moga Pro HID"], AndroidPad);

/// <summary>
/// LEFT and FIRE1 share 334, RIGHT and FIRE2 share 335, and BACK and PAUSE share 331.
/// </summary>
public sealed class PAndroidTVGamepad() : IControlProfile(
    ["Gamepad", "ASUS GAMEPAD TV500BG", "NVIDIA"],
    330, 331, 334, 335, 273, 274, 334, 335, 331, 122);

public sealed class PGenericAndroidGamepad() : IControlProfile(["Broadcom Bluetooth HID"], AndroidPad);

public sealed class PNVidiaShieldController() : IControlProfile(["nvidia_Corporation nvidia_joypad"], AndroidPad);

public sealed class PPlayStation3Android() : IControlProfile(
    ["", "PLAYSTATION(R)3 Controller", "SHENGHIC 2009/0708ZXW-V1Inc. PLAYSTATION(R)3Conteroller",
        "Sony PLAYSTATION(R)3 Controller"],
    AndroidPad);

public sealed class PSamsungGP20() : IControlProfile(["Samsung Game Pad EI-GP20"], AndroidPad);

public sealed class PPlayStation4Android() : IControlProfile(["Sony Computer Entertainment Wireless Controller"], AndroidPad);

public sealed class PXbox360Android() : IControlProfile(["Microsoft X-Box 360 pad"], AndroidPad);

public sealed class PAmazonGamepad() : IControlProfile(
    ["Amazon Fire Game Controller"],
    330, 122, 334, 335, 273, 274, 332, 333, 331, 122);

public sealed class PAmazonRemote() : IControlProfile(["Amazon Fire TV Remote"], 330, 122, 276, 275, 273, 274, 273, 331, 122);

/// <summary>
/// The list of names is empty, so no device name can match this profile.
/// </summary>
public sealed class PAppleMFI() : IControlProfile([], 344, 343, 276, 275, 273, 274, 345, 342, 343, 122);

public sealed class PKeyboard() : IControlProfile(["Keyboard"], 13, 122, 276, 275, 273, 274, 306, 304, 112, 122);

public sealed class PLogitech() : IControlProfile(["Logitech RumblePad 2 USB"], LogitechPad);

public sealed class PLogitech2() : IControlProfile(["Logitech(R) Precision(TM) Gamepad"], LogitechPad);

public sealed class PLogitech3() : IControlProfile(["Logitech Cordless RumblePad 2"], LogitechPad);

/// <summary>
/// Differs from LogitechPad just in the codes for OK and BACK.
/// </summary>
public sealed class PLogitech4() : IControlProfile(["Controller (XUSB Gamepad)"], 337, 336, 334, 335, 273, 274, 332, 333, 332, 331);

/// <summary>
/// The space at the end belongs to the name; an exact comparison depends on it.
/// </summary>
public sealed class PUSBWirelessGamepad() : IControlProfile(["USB WirelessGamepad "], AndroidPad);

/// <summary>
/// Has the codes of PLogitech4 except for PAUSE and BACK2, so here PAUSE has a key apart from
/// FIRE1.
/// </summary>
public sealed class PXbox360Windows() : IControlProfile(
    ["Controller (XBOX 360 For Windows)"],
    337, 336, 334, 335, 273, 274, 332, 333, 331, 330);
