/*
 * Component for a bag's model, made by a factory that may return null.
 */
namespace NinefoldGuild;

public partial class ZidBagModel : ZidObjectActionBase
{
    public int m_iBagID; // TODO

    public static ZidBagModel? CreateBagModel(Node parent, int bagId) => null; // TODO

    public void DeleteBagModel() { } // TODO
}
