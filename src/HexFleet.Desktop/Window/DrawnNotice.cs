using HexFleet.Screens.Kit;
using static SDL.SDL_EventType;

namespace HexFleet.Desktop;

/// <summary>
/// A notice drawn in the game's own window with the game's own font, in the look of its boxes, which waits for its
/// button. A box of the system's may lack a Chinese font. Drawn with Skia alone and fed by a loop of its own: after the
/// game has failed, nothing of its screens can be trusted.
/// </summary>
static unsafe class DrawnNotice
{
    const int WaitMilliseconds = 100;

    /// <summary>Shows the text until the player presses the button, Enter or Escape, or closes the window.</summary>
    /// <remarks>Any exception while drawing goes to the caller, who has other ways to tell.</remarks>
    public static void Show(GameWindow window, string text)
    {
        var layout = NoticeLayout.For(text, window.PixelSize);
        bool isDue = true,
            isPressed = false,
            isHovered = false;
        window.ForgetCanvas();
        while (true)
        {
            if (isDue)
            {
                layout = NoticeLayout.For(text, window.PixelSize);
                window.Draw(canvas => Paint(canvas, layout, isHovered), window.PixelSize);
                isDue = false;
            }
            SDL_Event e;
            if (!SDL_WaitEventTimeout(&e, WaitMilliseconds))
                continue;
            switch (e.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    return;
                case SDL_EVENT_KEY_DOWN
                    when !e.key.repeat
                        && e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE:
                    return;
                case SDL_EVENT_WINDOW_EXPOSED
                or SDL_EVENT_WINDOW_SHOWN
                or SDL_EVENT_WINDOW_RESTORED
                or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                    isDue = true;
                    break;
                case SDL_EVENT_MOUSE_MOTION:
                    var over = layout.IsOnButton(new Vector2(e.motion.x, e.motion.y) * window.Density);
                    isDue |= over != isHovered;
                    isHovered = over;
                    break;
                // A press that began before the notice, such as the click that failed, does not answer it.
                case SDL_EVENT_MOUSE_BUTTON_DOWN
                or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    var on = layout.IsOnButton(new Vector2(e.button.x, e.button.y) * window.Density);
                    if (!e.button.down && on && isPressed)
                        return;
                    isPressed = e.button.down && on;
                    break;
            }
        }
    }

    static void Paint(SKCanvas canvas, NoticeLayout layout, bool isHovered)
    {
        canvas.Clear(Color.Lerp(Theme.Ground, Color.Black, 0.4f));
        canvas.Save();
        canvas.Scale(layout.Scale);
        var painter = Painter.Over(canvas);
        painter.Box(layout.Panel, Theme.PopupBox);

        var title = layout.Title;
        painter.Text(NoticeLayout.Heading, title.Center, Theme.HeadingSize, Theme.Text, bold: true);
        painter.Rectangle(new Rect(title.X, layout.Divider, title.Width, 1), Theme.Line.WithAlpha(0.6f));
        foreach (var (index, text) in layout.Lines.Index())
        {
            var middle = layout.Text.Y + (index + 0.5f) * layout.LineHeight;
            painter.Text(text, new Vector2(layout.Text.Center.X, middle), NoticeLayout.TextSize, Theme.Text);
        }

        var button = Theme.MainButton;
        painter.Box(layout.Button, isHovered ? button.Hover : button.Normal);
        painter.Text(NoticeLayout.ButtonLabel, layout.Button.Center, Theme.BodySize, button.Ink, bold: true);
        canvas.Restore();
    }
}
