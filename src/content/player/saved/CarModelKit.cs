namespace Tavrin.Content;

public static class CarModelKit
{
    /// <summary>The kit that mounts the chosen one of the six cars, each built by <paramref name="template"/>.</summary>
    public static ConfirmMachine AddCarModelKit(this SceneObject holder, Transform mount, Func<CarDesign, Template> template)
    {
        var catalogue = holder.Add(new ComponentsMachine
        {
            _MyMachine = [.. CarDesigns.Ownable.Select(design => new ComponentsMachine.MyMachine { Modle = template(design) })],
        });
        return holder.Add(new ConfirmMachine
        {
            ComponentsMachine = catalogue,
            Customizermachine = holder.Add(new Customizermachine { ComponentsMachine = catalogue, _position = new(mount) }),
            Machine = holder.Add(new Machine()),
        });
    }
}
