using HexFleet.Screens.Kit;
using HexFleet.Shell.Audio;

namespace HexFleet.Shell.Gui;

/// <summary>
/// A screen: the component on the root of its layout. Each kind declares a constant <c>GuiName</c>, by which
/// <see cref="GuiManager"/> opens and closes it.
/// </summary>
public abstract class BaseGui : Component
{
    AudioSource? bgm;

    public virtual CanvasType BelongCanvas => CanvasType.Overlay;

    /// <summary>From <see cref="DrawOrder"/>. It also decides whose music plays.</summary>
    public virtual int Order => DrawOrder.FullScreen;

    public bool IsOpened { get; protected set; }

    /// <summary>
    /// Where a passing notice that opens over this screen covers nothing that it shows: it stands at the top of it, in the
    /// middle. Null where the notice's own place, near the top of the screen in the middle, is clear.
    /// </summary>
    public virtual Rect? NoticeArea => null;

    public bool NeedMainCamera { get; private set; }

    public bool HasBgm => bgm is not null;

    public bool IsBgmPlaying => bgm is { IsPlaying: true };

    /// <summary>The name of the screen's own music, if it has any.</summary>
    protected virtual string? Music => null;

    /// <summary>Once, right after the screen is loaded. Overrides call this first.</summary>
    public virtual void Init()
    {
        if (Music is not null)
            bgm = Node.Attach(new AudioSource { Loop = true });
    }

    public virtual void SetNeedMainCamera(bool need) => NeedMainCamera = need;

    public virtual void OnHide() { }

    public virtual void Open()
    {
        IsOpened = true;
        Node.SetActive(true);
    }

    public virtual void Close()
    {
        IsOpened = false;
        Node.SetActive(false);
        GuiManager.Instance.RefreshGuiAudio();
    }

    /// <summary>Before the screen is destroyed.</summary>
    public virtual void Cleanup() { }

    public virtual void Refresh() { }

    /// <summary>The music is loaded when it starts and let go when it stops, for a screen may stay loaded long unheard.</summary>
    public void SetBgmState(bool open)
    {
        if (bgm is null)
            return;
        if (!open)
        {
            bgm.Stop();
            bgm.Clip = null;
        }
        else if (!IsBgmPlaying)
        {
            bgm.Clip ??= AudioManager.LoadClip(Music!);
            bgm.Play();
        }
    }

    /// <summary>Builds the layout, hidden, with this screen on its root.</summary>
    public Widget Build() => BuildLayout().Named(GetType().Name).Hidden().Carrying(this);

    protected abstract Widget BuildLayout();
}
