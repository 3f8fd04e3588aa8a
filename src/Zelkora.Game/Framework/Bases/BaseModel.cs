namespace Zelkora.Game.Framework;

/// <summary>Base of a feature's model, which holds its data and tells the views on screen when that changes.</summary>
public abstract class BaseModel<T> : Singleton<T>
    where T : class, new()
{
    // Replaced on every change, so that a view may open or close others while it is being told.
    private IView[] m_DataUpdateViews = [];

    public void RegisterDataUpdate(IView? view)
    {
        if (view is not null && !m_DataUpdateViews.Contains(view))
            m_DataUpdateViews = [.. m_DataUpdateViews, view];
    }

    public void UnRegisterDataUpdate(IView? view) =>
        m_DataUpdateViews = Array.FindAll(m_DataUpdateViews, listed => listed != view);

    public void DataUpdate(ENotice code)
    {
        foreach (var view in m_DataUpdateViews)
        {
            if (m_DataUpdateViews.Contains(view))
                Guard.Run(view, code, static (target, notice) => target.UpdateData(notice));
        }
    }
}
