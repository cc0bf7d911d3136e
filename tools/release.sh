#!/usr/bin/env bash
# Makes the player's archives in dist/: self-contained builds that need no .NET SDK.
#
#   tools/release.sh                  every platform (linux-x64 win-x64 osx-x64 osx-arm64)
#   tools/release.sh linux-x64 ...    only those
#
# Each archive is named holdout-VERSION-RID (.tar.gz, .zip for Windows) and holds the game
# as one executable, a player's README, the licences of what it bundles and, per platform,
# the desktop entry and icons (Linux, with a font subset for machines without Chinese
# fonts) or the Holdout.app bundle (macOS).
set -euo pipefail
cd "$(dirname "$0")/.."
root=$PWD
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

rids=("$@")
[ ${#rids[@]} -eq 0 ] && rids=(linux-x64 win-x64 osx-x64 osx-arm64)
for rid in "${rids[@]}"; do
    case $rid in linux-x64|win-x64|osx-x64|osx-arm64) ;; *) echo "release: unknown platform '$rid'" >&2; exit 2 ;; esac
done

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props | head -1)
[ -n "$version" ] || { echo "release: no <Version> in Directory.Build.props" >&2; exit 1; }

# What the font subset and the archives are made with (Debian package names).
noto=/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc
need=()
[ -f "$noto" ] || need+=(fonts-noto-cjk)
command -v pyftsubset >/dev/null 2>&1 || need+=(fonttools)
command -v zip >/dev/null 2>&1 || need+=(zip)
if [ ${#need[@]} -gt 0 ]; then
    echo "release: installing ${need[*]}"
    export DEBIAN_FRONTEND=noninteractive
    apt-get update -qq && apt-get install -y -qq --no-install-recommends "${need[@]}" >/dev/null
fi

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p dist

# The icons, drawn by the game's own art code.
dotnet build src/Holdout.Desktop -c Release -v q -nologo >/dev/null
dotnet src/Holdout.Desktop/bin/Release/net10.0/holdout.dll icon "$work/icons" >/dev/null

# Only the characters the game's texts use (Noto Sans CJK SC, face 2 of the collection).
python3 tools/font-chars.py . > "$work/chars.txt"
pyftsubset "$noto" --font-number=2 --text-file="$work/chars.txt" --layout-features='' \
    --no-hinting --desubroutinize --output-file="$work/NotoSansCJKsc-Holdout.otf"

licences() {
    local to=$1 rid=$2
    mkdir -p "$to"
    cp tools/release/licenses/*.txt "$to/"
    local pack
    pack=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')/microsoft.netcore.app.runtime.$rid
    pack=$(ls -d "$pack"/*/ | sort -V | tail -1)
    cp "$pack/LICENSE.TXT" "$to/dotnet-runtime.txt"
    cp "$pack/THIRD-PARTY-NOTICES.TXT" "$to/dotnet-runtime-third-party-notices.txt"
    if [ "$rid" = linux-x64 ]; then cp /usr/share/doc/fonts-noto-cjk/copyright "$to/NotoSansCJK.txt"; fi
    printf 'Holdout %s\nCopyright (c) 2026 the Holdout team. Every picture and sound is drawn and synthesised by the game'"'"'s own code.\n' "$version" > "$to/Holdout.txt"
}

# The platforms publish side by side, each with its own intermediate and output folders.
pids=()
for rid in "${rids[@]}"; do
    echo "release: publishing $rid"
    dotnet publish src/Holdout.Desktop -c Release -r "$rid" --self-contained -nologo -v q \
        --artifacts-path "$work/build-$rid" -p:PlayerBuild=true -p:PublishSingleFile=true -p:IncludeNativeLibrariesForSelfExtract=true \
        -p:DebugType=none -p:GenerateDocumentationFile=false -o "$work/publish-$rid" > "$work/publish-$rid.log" 2>&1 &
    pids+=($!)
done
failed=0
for i in "${!rids[@]}"; do
    if ! wait "${pids[$i]}"; then
        echo "release: publishing ${rids[$i]} failed:" >&2
        cat "$work/publish-${rids[$i]}.log" >&2
        failed=1
    fi
done
[ "$failed" -eq 0 ] || exit 1

for rid in "${rids[@]}"; do
    pub="$work/publish-$rid"
    name="holdout-$version-$rid"
    stage="$work/stage/$name"
    mkdir -p "$stage"
    sed "s/@VERSION@/$version/g" tools/release/README-player.txt > "$stage/README.txt"
    licences "$stage/LICENSES" "$rid"
    case $rid in
        linux-x64)
            install -m 755 "$pub/holdout" "$stage/holdout"
            mkdir -p "$stage/fonts"
            cp "$work/NotoSansCJKsc-Holdout.otf" "$stage/fonts/"
            cp tools/release/holdout.desktop "$stage/"
            install -m 755 tools/release/install-desktop-entry.sh "$stage/"
            for size in 48 64 128 256 512; do
                mkdir -p "$stage/icons/hicolor/${size}x${size}/apps"
                cp "$work/icons/icon-$size.png" "$stage/icons/hicolor/${size}x${size}/apps/holdout.png"
            done
            cp "$work/icons/icon-256.png" "$stage/holdout.png"
            ;;
        win-x64)
            cp "$pub/holdout.exe" "$stage/holdout.exe"
            ;;
        osx-*)
            app="$stage/Holdout.app/Contents"
            mkdir -p "$app/MacOS" "$app/Resources"
            install -m 755 "$pub/holdout" "$app/MacOS/holdout"
            sed "s/@VERSION@/$version/g" tools/release/Info.plist > "$app/Info.plist"
            cp "$work/icons/holdout.icns" "$app/Resources/holdout.icns"
            ;;
    esac
    rm -f "dist/$name.tar.gz" "dist/$name.zip"
    if [ "$rid" = win-x64 ]; then
        (cd "$work/stage" && zip -qr -X "$root/dist/$name.zip" "$name")
        out="dist/$name.zip"
    else
        tar -C "$work/stage" --owner=0 --group=0 -czf "dist/$name.tar.gz" "$name"
        out="dist/$name.tar.gz"
    fi
    echo "release: $out ($(du -h "$out" | cut -f1))"
done
