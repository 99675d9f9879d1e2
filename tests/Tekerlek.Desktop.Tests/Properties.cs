// Window tests set DISPLAY in the native environment before opening a window in this process, and setenv
// is not safe while other threads start processes; the desktop tests therefore run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
