using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;

namespace Zenvale.Game.Vehicles;

/// <summary>
/// The on-screen walking joystick, fixed in place or appearing where the thumb lands. Positions are in canvas
/// units with y up, as pointers report them. On a desktop the walking keys push it too.
/// </summary>
public sealed partial class JoystickUI : Component
{
    public const string MissingKnobError = "Joystick scriptine joystick Image'ını değer olarak vermelisin!";
    public const string TouchAreaName = "Dinamik Joystick Hareket Alani";

    /// <summary>A dynamic joystick fades in and out in a quarter of a second.</summary>
    private const float FadeRate = 4f;

    private const float ResolutionSettle = 1f;
    private const float RimEpsilon = 0.00001f;

    public static JoystickUI? instance;

    /// <summary>The knob; required.</summary>
    public UiImage? joystickImage;

    /// <summary>The ring behind the knob.</summary>
    public UiImage? joystickArkaplanImage;

    public UiRect? joystickImageTR;
    public UiRect? joystickArkaplanImageTR;
    public float _hareketAlaniYaricapDeger = 128f;
    public HareketModu hareketEkseni;

    /// <summary>Whether the joystick is placed where the thumb touches down.</summary>
    public bool dinamikKonumlandir;

    /// <summary>The touch area of a dynamic joystick; made over the whole canvas when missing.</summary>
    public UiRect? dinamikJoystickHareketAlani;

    public bool joystickeDokunuluyor;
    public int joystickeDokunanParmakID = -99;

    /// <summary>Knob position minus the first touch (fixed joystick), so an off-centre grab does not jump.</summary>
    public Vector3 parmakDeltaPosition;

    /// <summary>Ring position minus knob position at set-up.</summary>
    public Vector3 arkaplanDeltaPosition;

    public float _1BoluHareketAlaniYaricap;
    public float hareketAlaniYaricapKaresi;
    public Vector3 merkezNoktasi;
    public float gorunurluk = 1f;
    public JoystickEvent joystickHareketEvent = new();

    /// <summary>The output: x sideways, y forward, each in [-1, 1], length at most 1.</summary>
    public Vector2 _sonucDeger;

    private bool awake;
    private (int Width, int Height) screen;

    public float hareketAlaniYaricap
    {
        get => _hareketAlaniYaricapDeger;
        set
        {
            _hareketAlaniYaricapDeger = value;
            _1BoluHareketAlaniYaricap = 1f / value;
            hareketAlaniYaricapKaresi = value * value;
        }
    }

    public Vector2 sonuc => _sonucDeger;

    protected override void OnCreate()
    {
        Singleton.Register(ref instance, this);
        AwakeHS();
    }

    protected override void OnStart()
    {
        screen = ScreenSize();
        StartHS();
    }

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    public void AwakeHS()
    {
        if (joystickImage == null)
        {
            Log.Error(MissingKnobError);
            return;
        }

        awake = true;
        joystickImageTR = joystickImage.Node.Get<UiRect>();
        joystickArkaplanImageTR = joystickArkaplanImage?.Node.Get<UiRect>();
        if (dinamikKonumlandir)
        {
            gorunurluk = 0f;
            SetAlpha(0f);
        }
    }

    public void StartHS()
    {
        if (joystickImage == null || joystickImageTR == null)
        {
            return;
        }

        joystickImageTR.AnchoredPosition = Vector2.Zero;
        hareketAlaniYaricap = _hareketAlaniYaricapDeger;
        parmakDeltaPosition = Vector3.Zero;
        arkaplanDeltaPosition = Vector3.Zero;
        merkezNoktasi = Vector3.Zero;
        _sonucDeger = Vector2.Zero;
        if (joystickArkaplanImage != null)
        {
            joystickArkaplanImage.PointerTarget = false;
        }

        if (dinamikKonumlandir)
        {
            joystickImage.PointerTarget = false;
            if (joystickArkaplanImageTR != null)
            {
                arkaplanDeltaPosition = To3(ScreenPosition(joystickArkaplanImageTR) - ScreenPosition(joystickImageTR));
            }

            dinamikJoystickHareketAlani ??= MakeTouchArea();
            var area = dinamikJoystickHareketAlani.Node;
            var image = area.Get<UiImage>() ?? area.Add(new UiImage());
            image.Picture = joystickImage.Picture;
            image.Color = new SkiaSharp.SKColor(0, 0, 0, 0);
            image.PointerTarget = true;
            EventSisteminiHazirla(area.Get<EventRelay>() ?? area.Add(new EventRelay()));
        }
        else
        {
            joystickImage.PointerTarget = true;
            merkezNoktasi = To3(ScreenPosition(joystickImageTR));
            var knob = joystickImage.Node;
            EventSisteminiHazirla(knob.Get<EventRelay>() ?? knob.Add(new EventRelay()));
        }
    }

    protected override void OnFrame()
    {
        var now = ScreenSize();
        if (now != screen)
        {
            // The layout settles after a resize, so the joystick measures itself again a second later.
            screen = now;
            Schedule(StartHS, ResolutionSettle);
        }

        if (!awake)
        {
            return;
        }

        ReadKeys();
        if (!dinamikKonumlandir)
        {
            return;
        }

        var step = FadeRate * Time.DeltaTime;
        gorunurluk = Math.Clamp(gorunurluk + (joystickeDokunuluyor || keysHeld ? step : -step), 0f, 1f);
        SetAlpha(gorunurluk);
    }

    /// <summary>Moves the knob toward <paramref name="parmakKonum"/> within the radius and sets the output.</summary>
    public void JoystickDegeriniHesapla(Vector3 parmakKonum)
    {
        var d = new Vector2(parmakKonum.X - merkezNoktasi.X, parmakKonum.Y - merkezNoktasi.Y);
        if (hareketEkseni == HareketModu.SadeceX)
        {
            d.Y = 0f;
        }
        else if (hareketEkseni == HareketModu.SadeceY)
        {
            d.X = 0f;
        }

        if (d.LengthSquared() > hareketAlaniYaricapKaresi)
        {
            var length = d.Length();
            d = length > RimEpsilon ? d / length * hareketAlaniYaricap : Vector2.Zero;
        }

        if (joystickImageTR != null)
        {
            SetScreenPosition(joystickImageTR, new Vector2(merkezNoktasi.X, merkezNoktasi.Y) + d);
        }

        _sonucDeger = d * _1BoluHareketAlaniYaricap;
        joystickHareketEvent.Invoke(_sonucDeger);
    }

    private void SetAlpha(float alpha)
    {
        var a = (byte)MathF.Round(Math.Clamp(alpha, 0f, 1f) * 255f);
        if (joystickImage != null)
        {
            joystickImage.Color = joystickImage.Color.WithAlpha(a);
        }

        if (joystickArkaplanImage != null)
        {
            joystickArkaplanImage.Color = joystickArkaplanImage.Color.WithAlpha(a);
        }
    }

    private (int, int) ScreenSize() => (Engine.Display.PixelWidth, Engine.Display.PixelHeight);

    private static Vector3 To3(Vector2 v) => new(v.X, v.Y, 0f);
}
