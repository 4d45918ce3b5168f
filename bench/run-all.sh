#!/usr/bin/env bash
# Every benchmark with a short job, each figure beside its target ("MISSED" marks a miss):
# the BenchmarkDotNet benchmarks, then the street in the window under Xvfb, plain and with a crowd.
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

render() {   # name, then the options of the street render benchmark
    local name=$1; shift
    local line
    line=$(xvfb-run -a -s "-screen 0 1280x1024x24" dotnet bench/StreetRender/bin/Release/net10.0/StreetRender.dll \
        --frames 1000 --warmup 200 --rounds 3 "$@" | grep 'target' | tail -1)
    local code=${PIPESTATUS[0]}
    if [[ -z $line ]]; then printf '%-50s %-24s %s\n' "$name" "no result" "exit code $code"; status=1; return; fi
    # "...: 95.6 % of the bare loop, target 85 %" -> measured and target
    local measured target
    measured=$(sed -E 's/.*: ([0-9.,]+ ?%) of the bare loop.*/\1/' <<<"$line")
    target=$(sed -E 's/.*target ([^)]*)$/\1/' <<<"$line")
    [[ $measured == "$line" ]] && measured=$line
    printf '%-50s %-24s %s\n' "$name" "$measured of bare" ">= $target"
    [[ $code -eq 0 ]] || { status=1; echo "   MISSED"; }
}

if ! command -v xvfb-run >/dev/null; then
    echo "xvfb-run is missing: the window benchmarks are skipped"
    exit $status
fi
dotnet build bench/StreetRender -c Release -nologo -v q >/dev/null || exit 2
render "StreetRender (street, engine vs bare loop)"
if grep -q -- '--crowd' bench/StreetRender/*.cs; then
    render "StreetRender --crowd 200" --crowd 200
else
    echo "StreetRender has no --crowd option: the crowd render is skipped"
fi
exit $status
