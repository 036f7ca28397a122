/*
 * Each call changes the object in place and passes it on, so a whole tree can be written as one
 * nested expression; a later call for the same property overwrites the earlier one.
 */
namespace Tidelink.Engine;

/// <summary>Short forms for building scenes by nesting. Each returns the object it was called on.</summary>
public static class Building
{
    /// <summary>
    /// T is the receiver's own type, so a chain begun on a subclass keeps that subclass's members
    /// within reach.
    /// </summary>
    extension<T>(T self) where T : SceneObject
    {
        public T With(params IEnumerable<SceneObject?> children)
        {
            // OfType skips nulls, so a conditional child can be written in place as null; the
            // others are added in the order given.
            foreach (var child in children.OfType<SceneObject>())
                self.Add(child);
            return self;
        }

        public T At(float x, float y) => self.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            self.Position = position;
            return self;
        }

        /// <summary>Puts the object's centre at an offset from a point of its parent.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            self.AnchoredTo = anchor;
            // Left-out offsets set Position to zero, even after an earlier At.
            return self.At(x, y);
        }

        public T Sized(float width, float height)
        {
            self.Size = new(width, height);
            return self;
        }

        public T Scaled(float scale)
        {
            self.Scale = new(scale);
            return self;
        }

        public T Rotated(float degrees)
        {
            self.Rotation = degrees;
            return self;
        }

        public T Ordered(int order)
        {
            self.Order = order;
            return self;
        }

        public T Named(string name)
        {
            self.Name = name;
            return self;
        }

        public T Stretched()
        {
            self.Stretches = true;
            return self;
        }

        // Hidden(false) shows the object again, so a condition can be passed straight in.
        public T Hidden(bool hidden = true)
        {
            self.Visible = !hidden;
            return self;
        }
    }
}
