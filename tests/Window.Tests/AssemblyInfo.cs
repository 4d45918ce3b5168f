// Window runs share the process-wide screen, application state and environment: one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
