using Engine.Drawing;

namespace Lib.Vis;

/// <summary>Adds setters for whole trees to <see cref="Layers"/>. All of them include inactive objects.</summary>
public static class LayerSetters
{
    extension(Layers)
    {
        public static void SetLayer(SceneObject obj, int layer) => obj.OnLayer(layer);

        /// <summary>Sprites only.</summary>
        public static void SetSortingLayer(SceneObject obj, int layer) =>
            obj.GetAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(renderer => renderer.SortingLayer = layer);

        public static void SetSortingLayer(SceneObject obj, string layer, int offset)
        {
            foreach (var renderer in SpritesAndParticles(obj))
                (renderer.SortingLayerName, renderer.SortingOrder) = (layer, renderer.SortingOrder + offset);
        }

        /// <summary>Sprites only.</summary>
        public static void SetSortingOrder(SceneObject obj, int order) =>
            obj.GetAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(renderer => renderer.SortingOrder = order);

        public static void SetSortingOrderOffset(SceneObject obj, int offset)
        {
            foreach (var renderer in SpritesAndParticles(obj))
                renderer.SortingOrder += offset;
        }
    }

    private static IEnumerable<Renderer> SpritesAndParticles(SceneObject obj) =>
        obj.GetAllInChildren<Renderer>(includeInactive: true).Where(renderer => renderer is SpriteRenderer or ParticleEmitter);
}
