using System.Numerics;
using Zenvale.Engine.Input;

namespace Zenvale.Game.Vehicles;

public sealed partial class JoystickUI
{
    private bool keysHeld;

    /// <summary>Whether walking keys push the joystick this frame.</summary>
    public bool KeysHeld => keysHeld;

    /// <summary>
    /// W A S D and the arrows push the joystick like a further finger, so a player without touch can walk. A real
    /// finger on the joystick comes first; letting go of the keys releases it.
    /// </summary>
    private void ReadKeys()
    {
        var input = Engine.Input;
        var push = Vector2.Zero;
        if (!input.TextCaptured && !joystickeDokunuluyor)
        {
            push.X = Axis(input, Key.D, Key.Right) - Axis(input, Key.A, Key.Left);
            push.Y = Axis(input, Key.W, Key.Up) - Axis(input, Key.S, Key.Down);
        }

        if (push == Vector2.Zero)
        {
            if (keysHeld)
            {
                keysHeld = false;
                ParmakKalktiCustom();
            }

            return;
        }

        keysHeld = true;
        if (push.LengthSquared() > 1f)
        {
            push = Vector2.Normalize(push);
        }

        var centre = new Vector2(merkezNoktasi.X, merkezNoktasi.Y);
        var target = centre + (push * hareketAlaniYaricap);
        var before = _sonucDeger;
        JoystickKeyPush(new Vector3(target, 0f), before);
    }

    private void JoystickKeyPush(Vector3 target, Vector2 before)
    {
        if (joystickImageTR != null && dinamikKonumlandir && merkezNoktasi == Vector3.Zero)
        {
            // A dynamic joystick nobody has touched yet shows the push where it rests.
            merkezNoktasi = new Vector3(ScreenPosition(joystickImageTR), 0f);
        }

        var d = new Vector2(target.X - merkezNoktasi.X, target.Y - merkezNoktasi.Y);
        if (hareketAlaniYaricap <= 0f || d * _1BoluHareketAlaniYaricap == before)
        {
            return;
        }

        JoystickDegeriniHesapla(target);
    }

    private static float Axis(InputState input, Key a, Key b) => input.IsDown(a) || input.IsDown(b) ? 1f : 0f;
}
