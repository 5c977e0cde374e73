/*
 * Plays touches and typing into an app's input and runs frames in between, so that widgets see a
 * press, its moves and its release in separate frames.
 */
namespace Quorvel.Engine.Tests;

static class Gestures
{
    extension(TestApp app)
    {
        /// <summary>Puts widgets on a new canvas and lets it lay them out.</summary>
        public Canvas Show(params Widget[] widgets)
        {
            var canvas = app.Add(new Canvas { widgets });
            app.Frames();
            return canvas;
        }

        // With 0 frames the loop of moves is skipped, and so is its division by frames.
        public void Tap(Vector2 point) => app.Drag(point, point, frames: 0);

        public void Drag(Vector2 from, Vector2 to, int frames)
        {
            app.App.Input.Press(from);
            app.Frames();
            // The counter is a float so that frame / frames is a fraction; the last move lands
            // exactly on the end point.
            for (float frame = 1; frame <= frames; frame++)
            {
                app.App.Input.Move(Vector2.Lerp(from, to, frame / frames));
                app.Frames();
            }

            app.App.Input.Release(to);
            app.Frames();
        }

        public void Type(string text, params Key[] keys)
        {
            app.App.Input.Type(text);
            foreach (var key in keys)
                app.App.Input.PressKey(key);
            app.Frames(keys.Length + 1);
        }
    }
}
