/*
 * Hands out copies of one template and reuses them, with IsUsing on each copy marking which are
 * taken. A request takes the first free copy, else builds one, or at the cap pulls back the one
 * handed out earliest. Copies come back through their own Complete, so this list changes only when
 * one is built or found destroyed.
 */
namespace Lumivale.Client;

public sealed partial class cObjectPoolManager
{
    /// <summary>One named pool. At a positive <paramref name="maxCount"/> it takes its oldest copy from its holder.</summary>
    public sealed class cActivePoolObjectList(Template sourceObject, int maxCount, Node home)
    {
        readonly List<cActivePoolObject> m_listPoolObject = [];

        public Template SourceObject => sourceObject;

        /// <summary>Every copy, free or in use, in order of creation.</summary>
        public IReadOnlyList<cActivePoolObject> ListPoolObject => m_listPoolObject;

        public int PoolObjectCount => m_listPoolObject.Count;

        public void FillTo(int count)
        {
            while (PoolObjectCount < count) Image.Preload(AddCopy().Node);
        }

        public cActivePoolObject GetPoolObject(float fLifeTime)
        {
            // Destroyed copies go first, so that none is handed out or counts towards the cap.
            m_listPoolObject.RemoveAll(static copy => copy.IsDestroyed);
            var taken = m_listPoolObject.Find(static copy => !copy.IsUsing)
                ?? (maxCount > 0 && PoolObjectCount >= maxCount ? RecycleOldest() : AddCopy());
            taken.SetUseObject(fLifeTime);
            return taken;
        }

        cActivePoolObject AddCopy()
        {
            var copy = sourceObject.Build().Hidden().GetOrAdd<cActivePoolObject>();
            copy.Node.SetParent(home, keepWorldPlace: true);
            m_listPoolObject.Add(copy);
            return copy;
        }

        cActivePoolObject RecycleOldest()
        {
            // Reached only with no copy free and a cap above zero, so the list is not empty and
            // MinBy finds one.
            var oldest = m_listPoolObject.MinBy(static copy => copy.StartTime)!;
            oldest.Complete();
            return oldest;
        }
    }
}
