namespace Vellrun.Engine;

/// <summary>The device's key codes. Joystick button n has the code of <see cref="JoystickButton0"/> plus n.</summary>
public enum Key
{
    None = 0,
    Return = 13,
    Space = 32,
    A = 97,
    D = 100,
    P = 112,
    X = 120,

    /// <summary>The device's back key.</summary>
    Z = 122,
    UpArrow = 273,
    DownArrow = 274,
    RightArrow = 275,
    LeftArrow = 276,
    RightShift = 303,
    LeftShift = 304,
    RightControl = 305,
    LeftControl = 306,
    LeftAlt = 308,
    JoystickButton0 = 330,
}
