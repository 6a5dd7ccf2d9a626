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
        using var paint = new SKPaint { IsAntialias = true };
        var (panel, radius) = (layout.Panel, Theme.PopupBox.Radius);
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Theme.PopupBox.Shadow / 2))
        {
            paint.Color = Color.Black.WithAlpha(0.45f);
            paint.MaskFilter = blur;
            canvas.DrawRoundRect(panel with { Y = panel.Y + Theme.PopupBox.Shadow / 4 }, radius, radius, paint);
            paint.MaskFilter = null;
        }
        FillGradient(canvas, paint, panel, radius, Theme.PopupBox.Fill, Theme.Panel);
        paint.Style = SKPaintStyle.Stroke;
        paint.Color = Theme.Line;
        canvas.DrawRoundRect(panel.Inset(0.5f), radius - 0.5f, radius - 0.5f, paint);
        paint.Style = SKPaintStyle.Fill;

        var title = layout.Title;
        paint.Color = Theme.Text;
        DrawLine(canvas, paint, NoticeLayout.Heading, title, Theme.HeadingSize, bold: true);
        paint.Color = Theme.Line.WithAlpha(0.6f);
        canvas.DrawRect(title.X, layout.Divider, title.Width, 1, paint);

        paint.Color = Theme.Text;
        var line = layout.Text with { Height = layout.LineHeight };
        foreach (var text in layout.Lines)
        {
            DrawLine(canvas, paint, text, line, NoticeLayout.TextSize, bold: false);
            line = line with { Y = line.Bottom };
        }

        var (top, bottom) = (Theme.Brass.Lighten(0.14f), Theme.Brass.Darken(0.1f));
        if (isHovered)
            (top, bottom) = (top.Lighten(0.08f), bottom.Lighten(0.12f));
        FillGradient(canvas, paint, layout.Button, Theme.Radius - 2, top, bottom);
        paint.Color = Color.Hex(0x2A1E05);
        DrawLine(canvas, paint, NoticeLayout.ButtonLabel, layout.Button, Theme.BodySize, bold: true);
        canvas.Restore();
    }

    static void FillGradient(SKCanvas canvas, SKPaint paint, Rect area, float radius, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(area.X, area.Y),
            new SKPoint(area.X, area.Bottom),
            [top, bottom],
            SKShaderTileMode.Clamp
        );
        paint.Shader = shader;
        canvas.DrawRoundRect(area, radius, radius, paint);
        paint.Shader = null;
    }

    /// <summary>One line of text, centred in an area as high as a line.</summary>
    static void DrawLine(SKCanvas canvas, SKPaint paint, string text, Rect area, float size, bool bold)
    {
        var baseline = MathF.Round(area.Y + area.Height / 2 + size * Painter.BaselineDrop);
        canvas.DrawText(text, area.Center.X, baseline, SKTextAlign.Center, Fonts.Get(size, bold), paint);
    }
}
