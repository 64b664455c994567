namespace Kelda.Engine.Scenes;

/// <summary>Chainable settings that let a scene or template read as the tree it builds. Placements are local.</summary>
public static class Placement
{
    extension<T>(T node) where T : SceneNode
    {
        public T At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public T At(Vector3 position)
        {
            node.Transform.LocalPosition = position;
            return node;
        }

        /// <summary>Sets the Euler angles.</summary>
        public T Turned(float x, float y, float z)
        {
            node.Transform.LocalRotation = Quaternion.Euler(x, y, z);
            return node;
        }

        public T Scaled(float scale) => node.Scaled(scale, scale, scale);

        public T Scaled(float x, float y, float z)
        {
            node.Transform.LocalScale = new Vector3(x, y, z);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Switches the object off.</summary>
        public T Inactive()
        {
            node.Owner.SetActive(false);
            return node;
        }

        /// <summary>Puts the object, and everything now below it, on a layer.</summary>
        public T OnLayer(int layer)
        {
            foreach (var transform in node.GetAllInChildren<Transform>(includeInactive: true))
                transform.SceneObject.Layer = layer;
            return node;
        }

        /// <summary>Names a node in the middle of a tree, for wiring.</summary>
        public T As(out T reference) => reference = node;
    }
}
