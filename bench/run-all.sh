#!/usr/bin/env bash
# Every benchmark with a short job, each figure beside its target ("MISSED" marks a miss):
# the BenchmarkDotNet benchmarks (and the figures of new processes), the boot to the first frame of the game as a
# player runs it (`dotnet run`, a Debug build), headless and in the window, then the street in the window under Xvfb,
# plain and with a crowd, and last the game on its late saves in the window (bench/window-late.sh, short mode).
#   bench/run-all.sh            exit code 1 when a figure misses its target
set -uo pipefail
cd "$(dirname "$0")/.."
status=0

dotnet build bench/Benchmarks -c Release -nologo -v q >/dev/null || exit 2
out=$(mktemp)
dotnet run -c Release --no-build --project bench/Benchmarks -- --quick | tee "$out" | grep -E '^// \*\*\*|^Run time' || true
sed -n '/^benchmark  /,$p' "$out"
grep -q '^benchmark  ' "$out" || { echo "the benchmarks did not report"; status=1; }
grep -q 'MISSED' "$out" && status=1
rm -f "$out"

# The boot to the first frame: the median of five first starts on a new data folder, from the --debug log line
# "First frame N ms after the process started."; targets 0.5 s headless, 1 s in the window. Measured on the
# ReadyToRun copy that `dotnet run` plays, and for comparison on the build's JIT-compiled copy.
dotnet build src/Game.App -nologo -v q >/dev/null || exit 2
dotnet msbuild src/Game.App -t:PublishReadyToRunCopy -nologo -v:q >/dev/null || exit 2
boot() {
    local label=$1 target=$2 mode=$3 app=$4; shift 4
    local times=() dir ms
    for _ in 1 2 3 4 5; do
        dir=$(mktemp -d)
        ms=$("$@" dotnet "$app" $mode --debug --frames 3 --data-dir "$dir" 2>/dev/null | sed -n 's/.*First frame \([0-9]*\) ms after the process started.*/\1/p' | head -n 1)
        rm -rf "$dir"
        times+=("${ms:-NaN}")
    done
    local median
    median=$(printf '%s\n' "${times[@]}" | sort -n | sed -n 3p)
    printf '%-50s %-24s %s\n' "boot to the first frame, $label" "$median ms (${times[*]})" "${target:+< $target ms}"
    [[ -n $target ]] && awk -v m="$median" -v t="$target" 'BEGIN { exit !(m == "NaN" || m + 0 >= t) }' && { echo "   MISSED"; status=1; }
}
r2r=src/Game.App/bin/ready-to-run/Game.App.dll
jit=src/Game.App/bin/Debug/net10.0/Game.App.dll
boot headless 500 --headless $r2r
boot "headless, JIT" "" --headless $jit
if ! command -v xvfb-run >/dev/null; then
    echo "xvfb-run is missing: the window benchmarks are skipped"
    exit $status
fi
boot "in the window" 1000 "" $r2r xvfb-run -a -s "-screen 0 1280x1024x24"
boot "in the window, JIT" "" "" $jit xvfb-run -a -s "-screen 0 1280x1024x24"
dotnet build bench/StreetRender -c Release -nologo -v q >/dev/null || exit 2
# The street alone, then with a crowd of 200; its last lines read "street-engine-to-bare 1.46 0.85".
render=$(xvfb-run -a -s "-screen 0 1280x1024x24" dotnet bench/StreetRender/bin/Release/net10.0/StreetRender.dll \
    --frames 1000 --warmup 200 --rounds 3 --crowd 200)
code=$?
lines=$(grep -E -- '-engine-to-bare ' <<<"$render")
# Each scene's frame rates and triangles, as the street render prints them.
grep -E -- '-(engine|bare)[a-z-]* |triangles' <<<"$render" | grep -v -- '-to-bare ' || true
if [[ -z $lines ]]; then
    printf '%-50s %-24s %s\n' "StreetRender" "no result" "exit code $code"
    status=1
else
    while read -r name ratio target; do
        printf '%-50s %-24s %s\n' "StreetRender ${name%-engine-to-bare}, engine / bare loop" "$ratio" ">= $target"
        awk -v r="$ratio" -v t="$target" 'BEGIN { exit !(r < t) }' && { echo "   MISSED"; status=1; }
    done <<<"$lines"
fi
# The game itself on the late saves, in its short mode (bench/window-late.sh --long for the 10- and 30-minute runs).
bench/window-late.sh || status=1
exit $status
