/*
 * Changes scene objects in place, mostly through Set. A chain runs from left to right, so a later
 * step overwrites an earlier one that set the same property, while Holding and OnClick add to what
 * is there.
 */
namespace EightSeats.Engine;

/// <summary>Lets a layout be one nested expression: each of these sets something and hands the object back.</summary>
public static class Placing
{
    extension<T>(T self) where T : SceneObject
    {
        public T At(float x, float y) => self.At(new Vector2(x, y));

        public T At(Vector2 position) => self.Set(it => it.LocalPosition = position);

        public T Sized(float width, float height) => self.Set(it => it.Size = new Vector2(width, height));

        public T Sized(float side) => self.Sized(side, side);

        public T Scaled(float factor) => self.Scaled(factor, factor);

        public T Scaled(float x, float y) => self.Set(it => it.Scale = new Vector2(x, y));

        public T Turned(float degrees) => self.Set(it => it.Rotation = degrees);

        public T Pivoted(float x, float y) => self.Set(it => it.Pivot = new Vector2(x, y));

        public T Faded(float alpha) => self.Set(it => it.Alpha = alpha);

        public T Named(string name) => self.Set(it => it.Name = name);

        // Hidden(false) sets Active to true, so a condition can be passed without breaking the
        // chain.
        public T Hidden(bool hidden = true) => self.Set(it => it.Active = !hidden);

        /// <summary>Remembers the object in a field of the script.</summary>
        public T As(out T remembered) => remembered = self;

        public T With(Component component) => self.Set(it => it.Attach(component));

        // Adds in the order given. A lazy sequence is run here, so each child is added before the
        // next is made.
        public T Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                self.Add(child);
            return self;
        }

        // Returns T rather than SceneObject, so a Button can still take OnClick after At.
        public T Set(Action<T> change)
        {
            change(self);
            return self;
        }
    }

    public static T Tinted<T>(this T self, Color color) where T : Graphic => self.Set(it => it.Color = color);

    /// <summary>
    /// A second call adds its action beside the first, and both run.
    /// </summary>
    public static T OnClick<T>(this T self, Action action) where T : Button => self.Set(it => it.Clicked += action);
}
