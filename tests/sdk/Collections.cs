// The SDK's services are statics, which even tests without an engine share.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
