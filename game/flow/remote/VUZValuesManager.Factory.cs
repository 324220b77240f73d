namespace Brassline.Game;

// The documents of the factory and the range. Readers share what they get and must not change it.
public sealed partial class VUZValuesManager
{
    readonly RemoteDocument<FactoryMachinesConfig> factoryMachines =
        new("FACTORY_MACHINES_CONFIG", BuiltInDocuments.FactoryMachines);

    readonly RemoteDocument<FactoryMetaConfig> factoryMeta = new("FACTORY_META_CONFIG", BuiltInDocuments.FactoryMeta);
    readonly RemoteDocument<ShootingRangeConfig> shootingRange = new("SHOOTINGRANGE_CONFIG", BuiltInDocuments.ShootingRange);

    public FactoryMachinesConfig FactoryMachinesConfig => factoryMachines.Read(VUZ.FactoryMachinesConfig);
    public FactoryMetaConfig FactoryMetaConfig => factoryMeta.Read(VUZ.FactoryMetaConfig);
    public ShootingRangeConfig ShootingRangeConfig => shootingRange.Read(VUZ.ShootingrangeConfig);
}
