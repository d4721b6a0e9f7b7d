namespace Mosswick.Engine;

/// <summary>Gathers the contacts of one physics step, tells new ones from lasting ones, and reports them to both sides.</summary>
internal sealed class ContactBook
{
    private readonly List<Contact> inOrder = [];
    private HashSet<Contact> current = [];
    private HashSet<Contact> previous = [];

    /// <summary>A contact of the same pair under another <paramref name="revision"/> counts as a new one.</summary>
    public void Note(Component a, Component b, int revision = 0)
    {
        var contact = a.SceneOrder < b.SceneOrder ? new Contact(a, b, revision) : new Contact(b, a, revision);
        if (current.Add(contact)) inOrder.Add(contact);
    }

    public void Report()
    {
        foreach (var contact in inOrder)
        {
            var isNew = !previous.Contains(contact);
            contact.First.Owner.ReportContact(contact.Second.Owner, isNew);
            contact.Second.Owner.ReportContact(contact.First.Owner, isNew);
        }
        (previous, current) = (current, previous);
        current.Clear();
        inOrder.Clear();
    }

    private readonly record struct Contact(Component First, Component Second, int Revision);
}
